// A level liquid. Its faces can be huge, so fog is worked out for each pixel.

uniform vec4 uFoam;

between vec3 vWorld;
between vec4 vColor;
between vec3 vShadowPlace;
between vec2 vScreen;
flat between vec3 vShade;
flat between vec3 vSunlit;

#ifdef VertexStage

void main()
{
    const vec3 up = vec3(0.0, 1.0, 0.0);
    float emission = min(max(aEmissionAndHeight.x, aLook.y), 1.0);
    vWorld = worldPosition();
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
    vScreen = gl_Position.yw;
    vColor = aColor * aTint;
    vSunlit = mix(mix(shadeLight(up), fullSunLight(), sunFacing(up)), vec3(1.0), emission);
    vShade = mix(mix(shadeLight(up), vSunlit, 0.35), vec3(1.0), emission);
    vShadowPlace = (uShadowMatrix * vec4(vWorld + up * uToSunAndShadowTexel.w, 1.0)).xyz;
}

#else

// Close to a sine of period 1, for a fraction of the cost.
vec4 waves(vec4 phase)
{
    vec4 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec4 phases(vec2 place, vec4 perX, vec4 perZ, vec4 perSecond) { return place.x * perX + place.y * perZ + uEyeAndTime.w * perSecond; }

void main()
{
    vec4 swell = waves(phases(vWorld.xz,
        vec4(0.031, -0.017, 0.083, 0.047), vec4(0.013, 0.037, -0.059, 0.101), vec4(0.03, 0.04, 0.07, -0.06)));
    vec2 bent = vWorld.xz + swell.xy * 1.3 + swell.zw * 0.45;
    vec4 ripples = waves(phases(bent, vec4(0.61, 0.43, 0.17, -0.11), vec4(0.05, -0.11, 0.19, 0.27), vec4(0.2, -0.14, 0.09, 0.12)));
    float height = dot(ripples, vec4(0.36, 0.26, 0.19, 0.19));
    float crests = smoothstep(0.68, 0.8, height) * 0.5 + smoothstep(0.15, 0.3, height) * 0.045;

    // The shore reads one half at the water's edge and falls to nothing a few units out.
    float shore = texture(uReliefMap, groundPlace(vWorld)).g;
    float lapping = shore * (1.0 + 0.09 * swell.z + 0.07 * ripples.w);
    float surf = 1.0 - smoothstep(0.008, 0.028, abs(lapping - 0.2));
    float foam = smoothstep(0.37, 0.41, lapping) * 0.6 + surf * 0.16 * (1.0 + ripples.z) + min(shore, 0.3) * 0.8;
    vec3 color = mix(vColor.rgb * (1.0 + 0.03 * (swell.x + swell.y)), uFoam.rgb, max(crests, foam));

    color = graded(color * mix(vShade, vSunlit, sunShare(vShadowPlace)));
    oColor = vec4(mix(color, skyAt(vScreen.x / vScreen.y), fogAt(vWorld)), 1.0) * vColor.a;
}

#endif
