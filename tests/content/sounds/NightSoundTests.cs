using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Tests.Gameplay.Defence;

namespace Duskhold.Tests.Content.Sounds;

/// <summary>Each sound of a fight is heard for what happens in it, as often as it happens.</summary>
public class NightSoundTests
{
    /// <summary>Long enough a night for every story here: no blow lands in its last second.</summary>
    private const float NightSeconds = 120;

    /// <summary>Below the stone wall of the fixture, far enough out for a monster to walk into it.</summary>
    private static readonly Vector3 BelowTheWall = new(60.5f, 0, 46);

    [Fact]
    public void The_blinkwisp_is_heard_teleporting_once_and_the_boomcap_only_as_its_blast() => Launch.Bare(static stage =>
    {
        var ear = Night(stage);
        NightFight.Place(Items.StoneWall, 59, 50);

        var boomcap = Battlefield.Monster(Monsters.Boomcap, BelowTheWall);
        ear.ListenUntil(stage, () => !boomcap.Exists(), withinSeconds: 10);
        ear.Listen(stage, 0.1f);

        Assert.Equal((1, 0), (ear.Heard(SoundIds.MonsterBurst), ear.Heard(SoundIds.MonsterAttack)));

        // The last monster's death cut the clock: the night goes on for the next.
        TController.clock = NightSeconds;
        var blinkwisp = Battlefield.Monster(Monsters.Blinkwisp, BelowTheWall);
        ear.ListenUntil(stage, () => blinkwisp.isTeleportetl, withinSeconds: 10);

        // From where it lands it walks on until it meets something to strike, and its blows there are heard as blows.
        var landing = ear.Heard(SoundIds.MonsterAttack);
        ear.ListenUntil(stage, () => ear.Heard(SoundIds.MonsterAttack) > landing, withinSeconds: 40);
        var blows = ear.Heard(SoundIds.MonsterAttack);
        ear.Listen(stage, 6);

        Assert.Equal(1, ear.Heard(SoundIds.Teleport));
        Assert.InRange(ear.Heard(SoundIds.MonsterAttack) - blows, 3, 7);
    });

    [Fact]
    public void Every_crossbow_bolt_is_heard_leaving_and_its_blow_once() => Launch.Bare(static stage =>
    {
        var ear = Night(stage);
        var crossbow = NightFight.Place(Items.CrossbowTower, 58, 52);
        var monster = Battlefield.Monster(Monsters.Ironhide, new Vector3(60, 0, 44));
        var (shots, blows) = (0, 0);
        crossbow.Require<RK_AtackSystem>().OnAtakk.Add(() => shots++);
        monster.healthSystem!.OnHeted.Add(() => blows++);

        ear.Listen(stage, 4);

        Assert.InRange(blows, 2, shots);
        Assert.Equal((shots, blows), (ear.Heard(SoundIds.Bolt), ear.Heard(SoundIds.MonsterHit)));
    });

    /// <summary>The fight's night with the game's sound catalogue, filed before anything asks for a sound.</summary>
    private static Earshot Night(Stage stage)
    {
        Resources.Add(GameSounds.Folder, GameSounds.Catalogue());
        NightFight.Open(stage);
        TController.clock = NightSeconds;
        return new Earshot();
    }
}
