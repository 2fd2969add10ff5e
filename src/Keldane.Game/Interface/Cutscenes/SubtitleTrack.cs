namespace Keldane.Interface;

/// <summary>A line that shows between two times of a timeline, fading in and out.</summary>
public sealed record SubtitleClip(float Start, float End, string subtitleString)
{
    private const float FadeSeconds = 0.4f;

    public float WeightAt(float time) => Maths.Clamp01(MathF.Min(time - Start, End - time) / FadeSeconds);
}

/// <summary>Writes a timeline's subtitles into a text. Where two clips overlap, the later in the list wins.</summary>
public sealed class SubtitleTrack : Component
{
    public required Timeline Timeline { get; init; }
    public required Text Label { get; init; }
    public List<SubtitleClip> Clips { get; init; } = [];

    public void ProcessFrame(float time)
    {
        var clip = Clips.FindLast(clip => clip.WeightAt(time) > 0);
        Label.Value = clip?.subtitleString ?? "";
        Label.Color = Color.White.WithAlpha(clip?.WeightAt(time) ?? 0);
    }

    protected override void OnLateUpdate() => ProcessFrame(Timeline.Time);
}
