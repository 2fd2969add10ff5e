namespace Keldane.Content;

/// <summary>What follows a dragged card over the field: a ghost of the tower or the wall, or the circle of a spell.</summary>
public static class DragGhost
{
    /// <summary>Brings the circles, which the rules hold well above the ghost's foot, down to just over the grass.</summary>
    private const float RingDrop = -1.6f;

    /// <summary>The model is held over the tile that rises to meet it.</summary>
    private const float Hover = 1.9f;

    public static void Add(SceneObject root)
    {
        var area = root.AddChild("DraggedItemEffectArea");
        var tower = area.AddChild("Tower");
        var spell = area.AddChild("Spell");
        var wall = area.AddChild("Wall");

        var range = Circle(tower);
        var reach = Circle(spell).With(Ring(Theme.Magic.Lighter(0.3f)));
        reach.With(new GroundRing { Radius = DraggedItemEffectArea.RingRadius * 0.8f, Color = Color.White, Fill = 0.1f, Dashes = 12 });
        spell.AddChild("Centre").At(0, 0.4f, 0).With(new GroundRing { Radius = 0.6f, Color = Color.White, Fill = 0.9f });

        area.Add(new DraggedItemEffectArea
        {
            TowerContainer = tower, WallContainer = wall, SpellContainer = spell, radiusIndicator = range, radiusIndicatorSpell = reach,
            ValidShield = Verdict("Valid", Color.White), InValidShield = Verdict("InValid", Theme.Bad),
        });

        List<SceneObject> Verdict(string name, Color color) =>
            [range.AddChild(name).With(Ring(color)), Body(tower, name, color), Body(wall, name, color)];
    }

    private static SceneObject Circle(SceneObject marker) => marker.AddChild("Ground").At(0, RingDrop, 0).AddChild("Radius");

    private static GroundRing Ring(Color color) => new() { Radius = DraggedItemEffectArea.RingRadius, Color = color, Fill = 0.2f };

    private static SceneObject Body(SceneObject marker, string name, Color tint) =>
        marker.AddChild(name).At(0, Hover, 0).With(new Likeness(tint));

    /// <summary>Takes the shape of the model in the dragged card's portrait.</summary>
    private sealed class Likeness(Color tint) : Component
    {
        private Template? shown;

        protected override void OnLateUpdate()
        {
            var card = TouchManager.Instance.DraggedElement;
            if (card?.schema?.Icon is not PortraitSprite portrait || portrait.Subject == shown) return;
            shown = portrait.Subject;
            foreach (var part in Object.Children) part.Destroy();
            Copy(shown.Prototype, Object);
        }

        private void Copy(SceneObject original, SceneObject parent)
        {
            if (!original.IsActiveSelf) return;
            var part = parent.AddChild(original.Name);
            (part.LocalPosition, part.LocalRotation, part.LocalScale) =
                (original.LocalPosition, original.LocalRotation, original.LocalScale);
            foreach (var model in original.Components.OfType<MeshRenderer>())
            {
                part.Add(new MeshRenderer { Mesh = model.Mesh, Tint = tint, Flash = 0.08f });
            }

            foreach (var child in original.Children) Copy(child, part);
        }
    }
}
