// Blurs the relief map along one axis: the heights a little, the shoreline widely.

uniform vec4 uStep;

between vec2 vPlace;

#ifdef VertexStage

void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    vPlace = screenCorner() * 0.5 + 0.5;
}

#else

void main()
{
    vec2 sum = vec2(0.0);
    vec2 total = vec2(0.0);
    for (int i = -7; i <= 7; i++)
    {
        vec2 weight = max(vec2(5.0, 8.0) - abs(float(i)), 0.0);
        sum += texture(uPicture, vPlace + uStep.xy * float(i)).rg * weight;
        total += weight;
    }

    // The rim stays empty, because everything beyond the map reads it.
    vec2 inside = step(abs(vPlace - 0.5), vec2(0.495));
    oColor = vec4(sum / total * inside.x * inside.y, 0.0, 1.0);
}

#endif
