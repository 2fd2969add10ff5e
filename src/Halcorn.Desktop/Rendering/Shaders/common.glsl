// Put before every shader. "between" declares a value that the vertex stage hands to the fragment stage.

layout(std140) uniform Scene
{
    mat4 uViewProjection;
    mat4 uShadowMatrix;
    mat4 uGrade;
    vec4 uEyeAndTime;
    vec4 uToSunAndShadowTexel;
    vec4 uSun;
    vec4 uAmbient;
    vec4 uSkyTop;
    vec4 uHorizon;
    vec4 uFog;          // start, 1 / depth
    vec4 uGroundArea;   // corner x and z, 1 / size, water level
};

// The heights that the relief map can tell apart.
const float ReliefFloor = -8.0;
const float ReliefSpan = 24.0;

vec3 graded(vec3 color) { return (uGrade * vec4(color, 1.0)).rgb; }
vec3 skyAt(float screenY) { return mix(uHorizon.rgb, uSkyTop.rgb, clamp(screenY * 0.5 + 0.5, 0.0, 1.0)); }
vec2 groundPlace(vec3 world) { return (world.xz - uGroundArea.xy) * uGroundArea.z; }

float fogAt(vec3 world)
{
    float depth = clamp((distance(world, uEyeAndTime.xyz) - uFog.x) * uFog.y, 0.0, 1.0);
    return depth * (2.0 - depth);
}

vec3 shadeLight(vec3 normal)
{
    // Brighter from above and a little from one side, so that faces in the shade still differ.
    return uAmbient.rgb * (0.92 + 0.1 * normal.y + 0.07 * dot(normal, uToSunAndShadowTexel.xyz) - 0.04 * normal.x);
}

vec3 fullSunLight() { return max(uAmbient.rgb, uSun.rgb * 1.16); }

float sunFacing(vec3 normal)
{
    float facing = max(dot(normal, uToSunAndShadowTexel.xyz), 0.0);
    return facing * (1.4 - 0.4 * facing);
}

#ifdef VertexStage

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aEmissionAndHeight;
layout(location = 4) in vec4 aPoseX;
layout(location = 5) in vec4 aPoseY;
layout(location = 6) in vec4 aPoseZ;
layout(location = 7) in vec4 aTint;
layout(location = 8) in vec4 aLook;   // flash, emission, sway, coverage

vec3 worldPosition() { return vec4(aPosition, 1.0) * mat3x4(aPoseX, aPoseY, aPoseZ); }
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }

#else

uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;
uniform sampler2D uReliefMap;
uniform sampler2D uLampMap;

out vec4 oColor;

float sunShare(vec3 place)
{
#if defined(WithSoftShadows)
    float sum = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(uShadowMap, 0));
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(uShadowMap, place + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#elif defined(WithShadows)
    return texture(uShadowMap, place);
#else
    return 1.0;
#endif
}

#endif
