/*
 * Closes the gaps between a tower and its neighbours by turning navigation obstacles on and off.
 * CheckVicinity first runs the inherited check and then sets every obstacle from the neighbour
 * flags, so a neighbour that has left switches its obstacle off again.
 */
namespace Keldane.World;

/// <summary>Switches a tower's small obstacles by its neighbours, so that a row of towers leaves no gaps.</summary>
public sealed class MazeBlocker : TowerProxzimityHandler
{
    public NavObstacle? Left { get; init; }
    public NavObstacle? Right { get; init; }
    public NavObstacle? Down { get; init; }
    public NavObstacle? Up { get; init; }
    public NavObstacle? Left_Addon { get; init; }
    public NavObstacle? Right_Addon { get; init; }
    public NavObstacle? Down_Addon { get; init; }
    public NavObstacle? Up_Addon { get; init; }
    public NavObstacle? Left_Down_Addon { get; init; }
    public NavObstacle? Right_Down_Addon { get; init; }
    public NavObstacle? Left_Up_Addon { get; init; }
    public NavObstacle? Right_Up_Addon { get; init; }

    public override void CheckVicinity()
    {
        base.CheckVicinity();
        // With OnlyHorizontalTowers, Left and Right both go on, whichever side has a tower; the
        // addons below still need a tower on their own side.
        Switch(Left, HaveTowerLeft || OnlyHorizontalTowers);
        Switch(Right, HaveTowerRight || OnlyHorizontalTowers);
        Switch(Down, HaveTowerDown || OnlyVerticalTowers);
        Switch(Up, HaveTowerUp || OnlyVerticalTowers);
        Switch(Left_Addon, HaveTowerLeft);
        Switch(Right_Addon, HaveTowerRight);
        Switch(Down_Addon, HaveTowerDown);
        Switch(Up_Addon, HaveTowerUp);
        // A diagonal piece is needed only where no straight neighbour fills the corner: a tower at
        // left-down turns it on, but one at left as well turns it off.
        Switch(Left_Down_Addon, HaveTowerLeftDown && !HaveTowerLeft && !HaveTowerDown);
        Switch(Right_Down_Addon, HaveTowerRightDown && !HaveTowerRight && !HaveTowerDown);
        Switch(Left_Up_Addon, HaveTowerLeftUp && !HaveTowerLeft && !HaveTowerUp);
        Switch(Right_Up_Addon, HaveTowerRightUp && !HaveTowerRight && !HaveTowerUp);
    }

    private static void Switch(NavObstacle? obstacle, bool isOn)
    {
        // Any obstacle may be left unassigned and is then skipped.
        if (obstacle is null) return;
        obstacle.Object.SetActive(isOn);
        obstacle.Enabled = isOn;
    }
}
