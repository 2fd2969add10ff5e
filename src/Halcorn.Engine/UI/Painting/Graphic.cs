namespace Halcorn.Engine.UI;

/// <summary>Something that is painted in its object's box, under that object's children.</summary>
public abstract class Graphic : BoxComponent
{
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops here. Presses then go to the nearest listener on this object or above it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Grows whenever a property changes.</summary>
    public int Revision { get; private set; }

    protected bool Repaint<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        Revision++;
        return true;
    }
}
