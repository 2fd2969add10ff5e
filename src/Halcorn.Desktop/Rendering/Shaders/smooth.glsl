// Anti-aliasing after the fact: blends a pixel on an edge with its neighbours along that edge.
// Five unfiltered reads cost a software renderer a quarter of what multisampling does.

#ifdef VertexStage

void main() { gl_Position = vec4(screenCorner(), 0.0, 1.0); }

#else

vec3 pixel(int x, int y)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uPicture, 0) - 1), 0).rgb;
}

void main()
{
    vec3 here = pixel(0, 0), left = pixel(-1, 0), right = pixel(1, 0), below = pixel(0, -1), above = pixel(0, 1);
    vec2 change = vec2(dot(right - left, right - left), dot(above - below, above - below));
    vec2 share = 0.24 * change / (change.x + change.y + 0.002);
    oColor = vec4(here + share.y * (left + right - 2.0 * here) + share.x * (below + above - 2.0 * here), 1.0);
}

#endif
