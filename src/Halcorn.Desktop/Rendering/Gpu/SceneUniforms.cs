namespace Halcorn.Desktop.Rendering;

/// <summary>The Scene block of common.glsl, field for field.</summary>
internal record struct SceneUniforms(
    Matrix4x4 ViewProjection,
    Matrix4x4 ShadowMatrix,
    Matrix4x4 Grade,
    Vector4 EyeAndTime,
    Vector4 ToSunAndShadowTexel,
    Vector4 Sun,
    Vector4 Ambient,
    Vector4 SkyTop,
    Vector4 Horizon,
    Vector4 Fog,
    Vector4 GroundArea);
