namespace Keldane;

/// <summary>The back-end, the gateway and the other services beyond the game. They last for the whole run.</summary>
public static class Outside
{
    public static OutsideServices Services => Runtime.Require<OutsideServices>();
}
