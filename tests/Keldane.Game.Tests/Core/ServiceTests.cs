/*
 * Checks how a service waits for its operations and how the locator holds, replaces and protects
 * services. Loading a service subscribes it to its operations, and it completes when the last of
 * them has reported. Step and Counting stand at the two ends of that path, one reporting on demand
 * and the other counting completions.
 */
namespace Keldane.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void A_service_completes_once_when_each_step_has_reported_however_often()
    {
        var (first, second) = (new Step(), new Step());
        var service = new Counting(first, second);
        service.Load();
        first.Report();
        first.Report();
        // Two reports from one step are not two steps done, so the service still waits for the
        // second.
        Assert.Equal(0, service.Completions);
        second.Report();
        second.Report();
        Assert.Equal(1, service.Completions);
    }

    [Fact]
    public void Registering_over_a_service_disposes_of_it_and_an_absent_one_is_an_error()
    {
        using var game = new GameHost();
        var locator = ServiceLocator.Current;
        Assert.Throws<InvalidOperationException>(locator.Get<Counting>);
        Assert.Equal(["Counting not registered with ServiceLocator"], game.Errors);

        var step = new Step();
        var old = new Counting(step);
        locator.Register(old);
        locator.Load<Counting>();
        // RegisterOnce yields to a service already there, so the old one stays and its step
        // remains subscribed.
        locator.RegisterOnce(new Counting());
        Assert.True(locator.Get<Counting>() == old && step.IsSubscribed);

        // Set does replace: the old service lets go of its step, and the new one, with no steps to
        // wait for, has already completed once.
        locator.Set(new Counting());
        Assert.Equal((false, 1), (step.IsSubscribed, locator.Get<Counting>().Completions));
    }

    [Fact]
    public void A_second_bootstrapper_leaves_the_running_services_alone()
    {
        using var game = GameHost.AtLanding();
        var locator = ServiceLocator.Current;
        // The stray asks for InGame, so any service it set up would replace those of the landing.
        Scenes.Spawn("Stray", root => root.Add(new Bootstrapper { CurrentGameState = GameState.State.InGame }));
        Assert.Same(locator, ServiceLocator.Current);
        Assert.Contains("Duplicate Bootstrapper found! (InGame) - Name: Landing loaded: True", game.Log[^1].Message);
    }

    private sealed class Step : ServiceOperation
    {
        public bool IsSubscribed { get; private set; }

        public void Report() => Complete();

        public override void Subscribe() => IsSubscribed = true;

        public override void UnSubscribe() => IsSubscribed = false;
    }

    private sealed class Counting : BaseService
    {
        public Counting(params Step[] steps) : base(new(GameState.State.Menu)) => Operations.AddRange(steps);

        public int Completions { get; private set; }

        protected override void OnOperationsLoaded() => Completions++;
    }
}
