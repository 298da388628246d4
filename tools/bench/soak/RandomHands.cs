/*
 * Plays random input into the game, one gesture per call of Gesture, and keeps a description of it
 * in Last. RandomPlay calls it in a loop, checks its invariants after each gesture and quotes Last
 * when one is broken. Each draw comes from the Random it is given, which RandomPlay seeds, so
 * adding, dropping or reordering a draw changes what a known seed plays.
 */
namespace Duskhold.Bench.Soak;

/// <summary>A restless player: each gesture is chosen at random, and its name is kept for the report.</summary>
public sealed class RandomHands(Game game, Random random)
{
    private const float NormalFrame = 1 / 60f;
    private const int SecondFinger = 1;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The last gesture, described.</summary>
    public string Last { get; private set; } = "the launch";

    public void Gesture()
    {
        // The roll runs from 0 to 99 and each bound is exclusive, so the gap between bounds is a
        // gesture's share in percent. Clicks take 40 to 54: a roll of 42 clicks twice, 50 once.
        // Waiting takes the last 14.
        var roll = random.Next(100);
        if (roll < 40)
            PressSomething();
        else if (roll < 55)
            ClickSomewhere(twice: roll < 45);
        else if (roll < 65)
            Drag();
        else if (roll < 70)
            Pinch();
        else if (roll < 75)
            Turn();
        else if (roll < 80)
            Type();
        else if (roll < 83)
            Resize();
        else if (roll < 86)
            LongFrame();
        else
            Wait();
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void PressSomething()
    {
        var shown = ShownWidgets.Pressable();
        // An empty list has no widget to index, so the gesture becomes a wait, and Last then tells
        // of the wait.
        if (shown.Count == 0)
        {
            Wait();
            return;
        }

        var widget = shown[random.Next(shown.Count)];
        Last = $"a click on \"{widget.Name}\"";
        game.Click(widget.ScreenRect.Center);
        game.Frames(random.Next(1, 30));
    }

    private void ClickSomewhere(bool twice)
    {
        var point = AnyPoint();
        Last = $"{(twice ? "a double click" : "a click")} at {point}";
        game.Click(point);
        if (twice)
            game.Click(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Last = $"a drag from {from} to {to}";
        game.Drag(from, to, frames: random.Next(2, 40));
    }

    private void Pinch()
    {
        var (first, second) = (AnyPoint(), AnyPoint());
        Last = $"two fingers at {first} and {second}";
        game.Press(first);
        game.Press(second, SecondFinger);
        // The fingers close in from 0 to 0.45 of the way, one delivery of input per step, and the
        // second lifts at the midpoint, before the first.
        for (var step = 0; step < 10; step++)
        {
            InputQueue.Move(Vector2.Lerp(first, second, step / 20f));
            InputQueue.Move(Vector2.Lerp(second, first, step / 20f), SecondFinger);
            game.DeliverInput();
        }

        game.Release(Vector2.Lerp(second, first, 0.5f), SecondFinger);
        game.Release();
    }

    private void Turn()
    {
        // The upper bound is exclusive: -3 to 3, zero included.
        var notches = random.Next(-3, 4);
        Last = $"the wheel turned {notches} notches";
        InputQueue.Move(AnyPoint());
        game.TurnWheel(notches);
    }

    private void Type()
    {
        var key = Keys[random.Next(Keys.Length)];
        Last = $"the key {key}";
        game.Tap(key);
        if (random.Next(4) == 0)
            game.Type("Ab 1");
    }

    private void Resize()
    {
        var (width, height) = RandomPlay.SomeSize(random);
        Last = $"a resize to {width} by {height}";
        Screen.Resize(width, height);
        game.Frames();
    }

    private void LongFrame()
    {
        game.FrameLength = 0.1f + random.NextSingle();
        Last = $"a frame of {game.FrameLength} s";
        game.Frames();
        // The length set above, from 0.1 s to just under 1.1 s, would otherwise last into the
        // following gestures.
        game.FrameLength = NormalFrame;
    }

    private void Wait()
    {
        var frames = random.Next(1, 240);
        Last = $"{frames} frames of waiting";
        game.Frames(frames);
    }
}
