/*
 * Sets two turrets against a bug each, one firing bullets and one striking as a catcher, and
 * checks that both bugs die and that the turrets vanish when their castle falls. Bug and Turret
 * put the scene objects together by hand; each turret is given its castle and its target directly.
 */
using Keldane.Towers.Prototype;

namespace Keldane.Tests.Towers;

public class PrototypeTests
{
    private static readonly Template Bullet = new("Bullet", root =>
        root.With(new TowerBullet { Speed = 10 }).With(new SphereCollider { Radius = 0.3f, IsTrigger = true }));

    [Fact]
    public void A_turret_shoots_its_bug_dead_and_a_catcher_strikes_until_its_bug_is_dead()
    {
        using var game = new GameHost();
        var castle = Scenes.Spawn("Castle", root => root.Add(new TowerHP()));
        var (shotAt, caught) = (Bug(x: 10), Bug(x: -10));
        var shooter = Turret(castle, shotAt, catcher: false);
        var catcher = Turret(castle, caught, catcher: true);

        game.Run(3);

        Assert.Equal((0, EnemyHp.DeadTag), (shotAt.Require<EnemyHp>().EnemyHP, shotAt.Tag));
        Assert.Equal((0, EnemyHp.DeadTag), (caught.Require<EnemyHp>().EnemyHP, caught.Tag));
        var moves = catcher.Require<Animator>();
        // With its bug dead, the catcher must have left the attack for its resting pose.
        Assert.Equal((false, true), (moves.GetBool("Attack"), moves.GetBool("T_pose")));

        castle.Require<TowerHP>().Dmg_2(20);
        game.Run(0.1f);
        // The castle's own object stays and only changes its tag, while both turrets are gone.
        Assert.Equal((false, false, "Castle_Destroyed"), (shooter.Exists(), catcher.Exists(), castle.Tag));
    }

    private static SceneObject Bug(float x) => Scenes.Spawn("Bug", root =>
        root.At(x, 0, 0).Tagged("enemyBug").With(new SphereCollider { Radius = 1 }).With(new EnemyHp()));

    private static SceneObject Turret(SceneObject castle, SceneObject bug, bool catcher) => Scenes.Spawn("Turret", root =>
    {
        var head = root.AddChild("Head");
        // The clip lasts half a second and calls GetDamage halfway through, so one call falls in
        // each half second for as long as Attack is set.
        var strike = new AnimationClip("Strike", 0.5f, loops: true).Event(nameof(Tower.GetDamage), at: 0.25f);
        root.Add(new Animator { Clips = new AnimationSet().While("Attack", strike) });
        root.Add(new Tower
        {
            Catcher = catcher, shootElement = head.AddChild("Muzzle"), Towerbug = castle, LookAtObj = head, bullet = Bullet,
            target = bug, shootDelay = 0.4f,
        });
    });
}
