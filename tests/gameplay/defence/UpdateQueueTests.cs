/*
 * These tests check the queue that shares frame time among components of one type. Diarist members
 * log their names in a static Diary, so the order and number of entries show who had a turn and
 * when.
 */
using Duskhold.Gameplay.Defence;

namespace Duskhold.Tests.Gameplay.Defence;

/// <summary>A queue member that writes its name in a shared diary at each turn.</summary>
internal sealed class Diarist : OptimizedBehaver, IQueueUpdate
{
    public static List<string> Diary { get; } = [];

    public int PerFrame { get; init; } = 1;

    /// <summary>
    /// This sets how many turns the queue hands out per frame, which lets each test choose its own
    /// pace.
    /// </summary>
    public override int QueuecallCount => PerFrame;

    public void TurnUpdate() => Diary.Add(Name);
}

public class UpdateQueueTests
{
    private static Diarist[] Members(int count, int perFrame) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject("m" + i).Add(new Diarist { PerFrame = perFrame }))];

    [Fact]
    public void Members_take_turns_in_joining_order_and_a_disabled_one_keeps_its_place() => Launch.Bare(static stage =>
    {
        var members = Members(3, perFrame: 1);
        stage.Frames(6);
        Assert.Equal(["m0", "m1", "m2", "m0", "m1"], Diarist.Diary.Take(5));

        Diarist.Diary.Clear();
        members[1].Enabled = false;
        ((IQueueUpdate)members[0]).AddMe();
        // Six turns go round three places twice. The disabled m1 uses up its two without writing,
        // which leaves four entries, and the repeated AddMe gives m0 no extra turn.
        stage.Frames(6);
        Assert.Equal(4, Diarist.Diary.Count);
        Assert.DoesNotContain("m1", Diarist.Diary);
        Assert.Equal("LastCommand", Assert.Single(stage.Profile.Stored.Strings.Keys));
    });

    [Fact]
    public void With_enough_turns_every_member_works_every_frame() => Launch.Bare(static stage =>
    {
        Members(4, perFrame: 4);
        stage.Frames();
        Diarist.Diary.Clear();
        stage.Frames(2);
        Assert.Equal(["m0", "m1", "m2", "m3", "m0", "m1", "m2", "m3"], Diarist.Diary);
        // Eight turns over four members end on a full round, so the index kept for this type is
        // back at the start.
        Assert.Equal(0, IQueueUpdate.CurrentIndexer[typeof(Diarist)]);
    });
}
