between vec4 vColor;

#ifdef VertexStage

void main()
{
    gl_Position = vec4(screenCorner(), 1.0, 1.0);
    vColor = mix(uHorizon, uSkyTop, screenCorner().y * 0.5 + 0.5);
}

#else

void main() { oColor = vColor; }

#endif
