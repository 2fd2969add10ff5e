// Anti-aliasing after the fact: finds the direction of an edge from four samples and blends along it.

uniform vec4 uStep;

between vec2 vPlace;

#ifdef VertexStage

void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    vPlace = screenCorner() * 0.5 + 0.5;
}

#else

float brightness(float x, float y) { return dot(texture(uPicture, vPlace + uStep.xy * vec2(x, y)).rgb, vec3(0.3, 0.55, 0.15)); }

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    along *= uStep.xy * 0.75 / (max(abs(along.x), abs(along.y)) + 0.02);
    oColor = 0.5 * (texture(uPicture, vPlace + along) + texture(uPicture, vPlace - along));
}

#endif
