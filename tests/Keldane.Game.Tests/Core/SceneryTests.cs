/*
 * Checks that a plant's TimedAnimation starts its sway at intervals, and that switching it off
 * ends them.
 */
using Keldane.Content;

namespace Keldane.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void A_plant_sways_now_and_then_on_its_own_and_stops_when_its_timer_is_switched_off()
    {
        using var game = GameHost.AtLanding();
        var plant = DecorationLooks.Settings.Decorations[DecorationTypes.Plants].Prefab!.Instantiate(Vector3.Zero);
        var animator = plant.Require<Animator>();

        Assert.Equal(0, SwaysWithin(4.5f));
        // Four to twelve sways in 60 seconds means one every 5 to 15 seconds on average.
        Assert.InRange(SwaysWithin(60), 4, 12);

        plant.Require<TimedAnimation>().Enabled = false;
        // Lets a sway that had already begun play out before counting.
        game.Run(1);
        Assert.Equal(0, SwaysWithin(30));

        int SwaysWithin(float seconds)
        {
            var (sways, wasSwaying) = (0, false);
            for (var frames = (int)(seconds / TestHost.FrameLength); frames > 0; frames--)
            {
                game.Step();
                var isSwaying = animator.CurrentClip?.Name == "Sway";
                // Counts only the frame where a sway begins, since one clip spans many frames.
                if (isSwaying && !wasSwaying) sways++;
                wasSwaying = isSwaying;
            }
            return sways;
        }
    }
}
