namespace Keldane.Towers;

/// <summary>A part of a tower that follows its life in a level. A module implements only the steps that concern it.</summary>
public interface ITowerModule
{
    void Load() { }

    /// <summary>Construction has finished.</summary>
    void Completed() { }

    void Upgrade() { }

    void Sell() { }

    /// <summary>The level has ended.</summary>
    void Disabled() { }

    /// <summary>The level goes on after all, from the start of the wave that was lost.</summary>
    void Enabled() { }
}
