using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Screens;

/// <summary>
/// Shows, among its cards (one for every monster kind, by id), those of the kinds that tonight's level record sends:
/// the first of them, or all the others. It looks each time it is shown, so the cards match the night that follows in
/// whatever difficulty is played.
/// </summary>
public sealed class TonightsKinds : Component
{
    /// <summary>Each kind's card, by monster id.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Cards { get; init; }

    /// <summary>True: the first kind of tonight; false: every kind after it.</summary>
    public required bool First { get; init; }

    protected override void OnEnabled()
    {
        var coming = Coming();
        foreach (var (monster, card) in Cards)
        {
            var place = coming.IndexOf(monster);
            card.SetActive(First ? place == 0 : place > 0);
        }
    }

    /// <summary>The kinds of tonight's record with a count above 0, in the record's order, as the spawner sends them.</summary>
    private static List<string> Coming()
    {
        List<string> kinds = [];
        foreach (var (monster, _) in genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl).Sent())
        {
            if (!kinds.Contains(monster))
                kinds.Add(monster);
        }

        return kinds;
    }
}
