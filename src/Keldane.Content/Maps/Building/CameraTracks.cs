namespace Keldane.Content;

/// <summary>The rails that the capture mode's camera rides. A map has one of each kind.</summary>
internal static class CameraTracks
{
    private const string Orbit = "Orbit", Flyby = "Flyby", Panning = "ParalellPanning";
    private const int OrbitStops = 8;

    public static readonly string[] Kinds = [Orbit, Flyby, Panning];

    /// <param name="least">With <paramref name="most"/>, the corners of the field.</param>
    public static void Add(SceneObject root, Vector3 least, Vector3 most, Dictionary<string, Vector3[]> drawn)
    {
        var (middle, half) = ((least + most) / 2, (most - least) / 2);
        AddTrack(Orbit, Enumerable.Range(0, OrbitStops).Select(i => float.SinCosPi(2f * i / OrbitStops))
            .Select(angle => middle + new Vector3(angle.CosPi * (half.X + 16), 24, angle.SinPi * (half.Z + 12))));
        AddTrack(Flyby, [most.Mod(y: 26), middle.Mod(x: -half.X / 2, y: 14), least.Mod(x: -8, y: 22)]);
        AddTrack(Panning, [new(least.X - 12, 20, most.Z), new(least.X - 12, 20, least.Z)]);

        void AddTrack(string kind, IEnumerable<Vector3> usual) =>
            root.Child("Tracks").AddChild($"Dolly Track {kind}")
                .Add(new DollyTrack(drawn.GetValueOrDefault(kind) ?? usual, closed: kind == Orbit));
    }
}
