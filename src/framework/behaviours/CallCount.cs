namespace Kestrum.Behaviours;

/// <summary>
/// Applies a block's <see cref="HowMuch"/> policy to its latch and counter. Blocks differ in whether these move before
/// or after the action, which decides what a nested call to the same block finds, so asking and consuming are apart.
/// </summary>
internal static class CallCount
{
    public static bool Allows(HowMuch policy, bool latch, int counter, int limit) => policy switch
    {
        HowMuch.one => !latch,
        HowMuch.evry => true,
        HowMuch.Count => counter < limit,
        _ => false,
    };

    /// <summary>Asks and consumes at once, for the blocks that move their gate before they act.</summary>
    public static bool Pass(HowMuch policy, ref bool latch, ref int counter, int limit)
    {
        if (!Allows(policy, latch, counter, limit))
            return false;

        Consume(policy, ref latch, ref counter);
        return true;
    }

    /// <summary>For the blocks whose counter moves before they act and whose latch after: consume the latch once done.</summary>
    public static bool PassCountingFirst(HowMuch policy, bool latch, ref int counter, int limit)
    {
        if (!Allows(policy, latch, counter, limit))
            return false;

        ConsumeCounter(policy, ref counter);
        return true;
    }

    public static void Consume(HowMuch policy, ref bool latch, ref int counter)
    {
        ConsumeLatch(policy, ref latch);
        ConsumeCounter(policy, ref counter);
    }

    public static void ConsumeLatch(HowMuch policy, ref bool latch) => latch |= policy == HowMuch.one;

    public static void ConsumeCounter(HowMuch policy, ref int counter)
    {
        if (policy == HowMuch.Count)
            counter++;
    }

    /// <summary>Runs the callbacks when the policy allows, moving the gate after them as the touch and mover rules do.</summary>
    public static void InvokeThenConsume(CallbackList callbacks, HowMuch policy, ref bool latch, ref int counter, int limit)
    {
        if (!Allows(policy, latch, counter, limit))
            return;

        callbacks.Invoke();
        Consume(policy, ref latch, ref counter);
    }
}
