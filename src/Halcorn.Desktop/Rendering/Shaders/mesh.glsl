// Faces are flat, so light, fog and grading are worked out at the vertices; a pixel only chooses between sun and shade.

between vec4 vShade;
between vec3 vSunlit;
between vec3 vShadowPlace;
between vec4 vGround;       // place, height, how much occlusion shows
between vec3 vLampResponse;

#ifdef VertexStage

vec3 worldNormal()
{
    vec3 x = cross(aPoseY.xyz, aPoseZ.xyz);
    return normalize(aNormal * mat3(x, cross(aPoseZ.xyz, aPoseX.xyz), cross(aPoseX.xyz, aPoseY.xyz))) * sign(dot(x, aPoseX.xyz));
}

vec3 wind(vec3 world)
{
    float wave = abs(fract(uEyeAndTime.w * 0.27 + world.x * 0.031 + world.z * 0.023) * 2.0 - 1.0);
    return vec3(0.03, 0.0, 0.045) * (smoothstep(0.0, 1.0, wave) - 0.5) * aEmissionAndHeight.y * aLook.z;
}

void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    gl_Position = uViewProjection * vec4(world + wind(world), 1.0);

    // Emission up to 1 keeps a hint of the facets; at 2 the colour is shown exactly.
    vec4 color = aColor * aTint;
    float emission = max(aEmissionAndHeight.x, aLook.y);
    float own = max(min(emission, 1.0), aLook.x);
    float facets = mix(1.08 + 0.16 * dot(normal, uToSunAndShadowTexel.xyz), 1.0, clamp(emission - 1.0, 0.0, 1.0));
    vec3 shine = mix(color.rgb * facets * min(emission, 1.0), vec3(1.0), aLook.x);
    vec3 albedo = color.rgb * (1.0 - own);

    // Shade and lamps fall on a greyer colour, so that their own hue shows even on pure green.
    vec3 grey = vec3(dot(albedo, vec3(0.3, 0.45, 0.25)));
    vec3 shade = mix(albedo, grey, 0.16) * shadeLight(normal) + shine;

    float fog = fogAt(world);
    vec3 haze = skyAt(gl_Position.y / max(gl_Position.w, 0.01)) * fog * aLook.w;
    vShade = vec4(graded(shade) * (1.0 - fog) + haze, aLook.w) * color.a;
    vSunlit = (graded(mix(shade, albedo * fullSunLight() + shine, sunFacing(normal))) * (1.0 - fog) + haze) * color.a;
    vLampResponse = mix(albedo, grey, 0.6) * (1.0 - fog) * color.a * (1.4 + 0.4 * normal.y);
    vShadowPlace = (uShadowMatrix * vec4(world + normal * uToSunAndShadowTexel.w, 1.0)).xyz;

    // Raised by more than one step of the relief map, so that level ground does not count as buried.
    float height = (max(world.y - ReliefFloor, 0.0) + 0.15) / ReliefSpan;
    vGround = vec4(groundPlace(world + normal * 0.3), height, (1.0 - own) * (1.0 - fog));
}

#else

void main()
{
    vec3 color = mix(vShade.rgb, vSunlit, sunShare(vShadowPlace));
#ifdef WithOcclusion
    float buried = clamp((texture(uReliefMap, vGround.xy).r - vGround.z) * (ReliefSpan / 2.2), 0.0, 1.0);
    color *= 1.0 - vec3(0.27, 0.23, 0.17) * (buried * (2.0 - buried) * vGround.w);
#endif
#ifdef WithLamps
    color += vLampResponse * texture(uLampMap, vGround.xy).rgb;
#endif
    oColor = vec4(color, vShade.a);
}

#endif
