using System.Text.Json.Serialization;

namespace Kestrum;

// Each arity extends the one below it, so every item and its label getter are written once; the order marks keep
// the stored items in their own order, as a derived class's fields would otherwise come before its base's.

/// <summary>A bundle of 2 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2>
{
    [JsonPropertyOrder(1)]
    public T1 Item1 = default!;

    [JsonPropertyOrder(2)]
    public T2 Item2 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2)
    {
        Item1 = value;
        Item2 = value2;
    }

    /// <summary>The caption (label) of item 1's type.</summary>
    public string Item1Laby() => TypeCaption.Of<T1>();

    /// <summary>The caption (label) of item 2's type.</summary>
    public string Item2Laby() => TypeCaption.Of<T2>();
}

/// <summary>A bundle of 3 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3> : Tuple<T1, T2>
{
    [JsonPropertyOrder(3)]
    public T3 Item3 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3)
        : base(value, value2) => Item3 = value3;

    /// <summary>The caption (label) of item 3's type.</summary>
    public string Item3Laby() => TypeCaption.Of<T3>();
}

/// <summary>A bundle of 4 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4> : Tuple<T1, T2, T3>
{
    [JsonPropertyOrder(4)]
    public T4 Item4 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4)
        : base(value, value2, value3) => Item4 = value4;

    /// <summary>The caption (label) of item 4's type.</summary>
    public string Item4Laby() => TypeCaption.Of<T4>();
}

/// <summary>A bundle of 5 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5> : Tuple<T1, T2, T3, T4>
{
    [JsonPropertyOrder(5)]
    public T5 Item5 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5)
        : base(value, value2, value3, value4) => Item5 = value5;

    /// <summary>The caption (label) of item 5's type.</summary>
    public string Item5Laby() => TypeCaption.Of<T5>();
}

/// <summary>A bundle of 6 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5, T6> : Tuple<T1, T2, T3, T4, T5>
{
    [JsonPropertyOrder(6)]
    public T6 Item6 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5, T6 value6)
        : base(value, value2, value3, value4, value5) => Item6 = value6;

    /// <summary>The caption (label) of item 6's type.</summary>
    public string Item6Laby() => TypeCaption.Of<T6>();
}

/// <summary>A bundle of 7 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5, T6, T7> : Tuple<T1, T2, T3, T4, T5, T6>
{
    [JsonPropertyOrder(7)]
    public T7 Item7 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5, T6 value6, T7 value7)
        : base(value, value2, value3, value4, value5, value6) => Item7 = value7;

    /// <summary>The caption (label) of item 7's type.</summary>
    public string Item7Laby() => TypeCaption.Of<T7>();
}

/// <summary>A bundle of 8 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5, T6, T7, T8> : Tuple<T1, T2, T3, T4, T5, T6, T7>
{
    [JsonPropertyOrder(8)]
    public T8 Item8 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5, T6 value6, T7 value7, T8 value8)
        : base(value, value2, value3, value4, value5, value6, value7) => Item8 = value8;

    /// <summary>The caption (label) of item 8's type.</summary>
    public string Item8Laby() => TypeCaption.Of<T8>();
}

/// <summary>A bundle of 9 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5, T6, T7, T8, T9> : Tuple<T1, T2, T3, T4, T5, T6, T7, T8>
{
    [JsonPropertyOrder(9)]
    public T9 Item9 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5, T6 value6, T7 value7, T8 value8, T9 value9)
        : base(value, value2, value3, value4, value5, value6, value7, value8) => Item9 = value9;

    /// <summary>The caption (label) of item 9's type.</summary>
    public string Item9Laby() => TypeCaption.Of<T9>();
}

/// <summary>A bundle of 10 values in public fields, saved with the scene data that holds it.</summary>
public class Tuple<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> : Tuple<T1, T2, T3, T4, T5, T6, T7, T8, T9>
{
    [JsonPropertyOrder(10)]
    public T10 Item10 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 value, T2 value2, T3 value3, T4 value4, T5 value5, T6 value6, T7 value7, T8 value8, T9 value9, T10 value10)
        : base(value, value2, value3, value4, value5, value6, value7, value8, value9) => Item10 = value10;

    /// <summary>The caption (label) of item 10's type.</summary>
    public string Item10Laby() => TypeCaption.Of<T10>();
}
