// Sprites have no normal; its attribute carries their place in the atlas.

between vec2 vPlace;
between vec4 vColor;

#ifdef VertexStage

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vPlace = aNormal.xy;
    vColor = aColor;
}

#else

void main() { oColor = vColor * texture(uPicture, vPlace).r; }

#endif
