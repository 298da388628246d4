/*
 * Checks that a launcher's head swings to the nearer of two monsters and, once that one is killed,
 * to the other on the opposite side.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Tests.Gameplay.Defence;

namespace Duskhold.Tests.Content;

public class LauncherHeadTests
{
    [Fact]
    public void The_launcher_turns_to_the_nearest_monster_and_then_to_the_next_when_that_one_is_gone() => Launch.Bare(static stage =>
    {
        NightFight.Open(stage);
        var tower = NightFight.Place(Items.CaanonTower, 40, 40);
        tower.Require<ShotSystem>().ShotDistation = 10;
        var head = tower.Require<ItemLevelModel>().Levls[tower.Levle].Transform.Find("Head")!;
        var near = Battlefield.Monster(Monsters.All[0].Id, head.Position + new Vector3(5, 0, 0));
        Battlefield.Monster(Monsters.All[0].Id, head.Position - new Vector3(12, 0, 0));

        stage.Seconds(0.6f);
        Assert.True(Facing(head).X > 0.8f, $"the head should face the near monster, east; it faces {Facing(head)}");

        // Damage this large kills in one blow, whatever the monster's health.
        near.healthSystem!._HittMee(float.MaxValue);
        stage.Seconds(0.7f);
        Assert.True(Facing(head).X < -0.8f, $"the head should face the other monster, west; it faces {Facing(head)}");
    });

    /// <summary>
    /// Height is dropped before normalising, so tilt does not count; an X above 0.8 means within
    /// about 37 degrees of east.
    /// </summary>
    private static Vector3 Facing(Transform head) => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, head.Rotation) with { Y = 0 });
}
