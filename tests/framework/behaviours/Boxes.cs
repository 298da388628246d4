using Kestrum.Behaviours;

namespace Duskhold.Tests.Framework.Behaviours;

/// <summary>Small event boxes for stories about the kit.</summary>
internal static class Boxes
{
    public static EventBox On(string name, EventBox box)
    {
        new SceneObject(name).With(box);
        return box;
    }

    /// <summary>A plain callback block that writes its word into the trace.</summary>
    public static ListEvents Noting(List<string> trace, string id, string word, HowMuch policy = HowMuch.evry, int limit = 0) =>
        new() { EventID = id, How_Much_Colls = policy, Time_Count_LateUpdate = limit, ListEvent = [() => trace.Add(word)] };

    public static EventBox Listening(List<string> trace, string name, params ListEvents[] blocks) =>
        On(name, new EventBox { JustCallList = true, SystemCall = [.. blocks] });
}
