namespace Kestrum.Behaviours;

// The pointer reaches the box three ways: through its collider, through a poll of the primary button, and through
// the interface element it sits on. Pointer blocks need the pointer module; the self-triggers run regardless.
public sealed partial class EventBox : IWidgetPointerReceiver
{
    /// <summary>End-of-frame waits that a double-tap window lasts, the one of the opening press included.</summary>
    private const int DoubleTapWindowFrames = 10;

    /// <summary>
    /// The double-tap test of the pointer block at that index: a press opens the block's window, a second press inside
    /// it fires the block, which closes the window.
    /// </summary>
    public void TestInputDubleTab(int index)
    {
        var block = systemInputs[index];
        if (block.OnClick == 0)
        {
            block.OnClick = 1;
            StartRoutine(CloseWindowLater(block));
        }
        else if (block.OnClick == 1)
        {
            Press(block);
        }
    }

    void IWidgetPointerReceiver.OnWidgetPointer(WidgetPointerMoment moment)
    {
        switch (moment)
        {
            case WidgetPointerMoment.Down: PressedOnElement(); break;
            case WidgetPointerMoment.Up: ReleasedFromElement(); break;
            case WidgetPointerMoment.Enter: EnteredElement(); break;
            case WidgetPointerMoment.Exit: LeftElement(); break;
        }
    }

    protected override void OnPointer(PointerMoment moment)
    {
        switch (moment)
        {
            case PointerMoment.ReleasedAsButton:
                Fire(InputMode.OnMouseUpAsButton);
                TestCollSelf(CollYourSelf.OnMouseUpAsButton);
                break;
            case PointerMoment.Pressed:
                Fire(InputMode.OnMouseDown);
                TestDoubleTaps(InputMode.On_Double);
                TestCollSelf(CollYourSelf.OnMouseDown);
                break;
            case PointerMoment.Released:
                Fire(InputMode.OnMouseUp);
                TestCollSelf(CollYourSelf.OnMouseUp);
                break;
            case PointerMoment.Held:
                Fire(InputMode.OnMouseDrag);
                break;
            case PointerMoment.Entered:
                TestCollSelf(CollYourSelf.OnMouseEntor);
                Fire(InputMode.OnMouseEntor);
                break;
            case PointerMoment.Exited:
                Fire(InputMode.OnMouseExit);
                TestCollSelf(CollYourSelf.OnMouseExit);
                break;
        }
    }

    // The three button checks are apart: in the frame of a press, the press and the hold both count.
    private void PollPointer()
    {
        if (Input.PointerPressed)
        {
            Fire(InputMode.OnInputMouseDown);
            TestDoubleTaps(InputMode.OnInput_Double);
            TestCollSelf(CollYourSelf.OnInputMouseDown);
        }

        if (Input.PointerReleased)
        {
            Fire(InputMode.OnInputMouseUp);
            TestCollSelf(CollYourSelf.OnInputMouseUp);
        }

        if (Input.PointerHeld)
            Fire(InputMode.OnInputMouseDrag);
        if (UI_pressing)
            Fire(InputMode.OnMouseDrag_UI);
    }

    private void PressedOnElement()
    {
        Fire(InputMode.OnMouseDown_UI);
        TestDoubleTaps(InputMode.On_UI_Double);
        foreach (var block in PointerBlocks)
            block.Downded |= block.inputMode == InputMode.OnMouseUpAsButton_UI;
        TestCollSelf(CollYourSelf.OnMouseDown_UI);
        UI_pressing = UI_pressing_Started = true;
    }

    // The release goes to the element that took the press, so a release-as-button fires only over that element.
    private void ReleasedFromElement()
    {
        if (UI_pressing)
        {
            foreach (var block in PointerBlocks)
            {
                if (block is { inputMode: InputMode.OnMouseUpAsButton_UI, Downded: true })
                {
                    block.Downded = false;
                    Press(block);
                }
            }

            TestCollSelf(CollYourSelf.OnMouseUp_UI);
        }

        Fire(InputMode.OnMouseUp_UI);
        UI_pressing = UI_pressing_Started = false;
    }

    private void EnteredElement()
    {
        UI_pressing |= UI_pressing_Started;
        Fire(InputMode.OnMouseEntor_UI);
        TestCollSelf(CollYourSelf.OnMouseEntor_UI);
    }

    private void LeftElement()
    {
        UI_pressing = false;
        Fire(InputMode.OnMouseExit_UI);
        TestCollSelf(CollYourSelf.OnMouseExit_UI);
    }

    /// <summary>The pointer blocks, or none while the pointer module is off.</summary>
    private List<SystemInput> PointerBlocks => _OnInputMouse ? systemInputs : NoPointerBlocks;

    private static readonly List<SystemInput> NoPointerBlocks = [];

    private void Fire(InputMode mode)
    {
        foreach (var block in PointerBlocks)
        {
            if (block.inputMode == mode)
                Press(block);
        }
    }

    private void Press(SystemInput block) => RunBlock(block, block.inputMode, static (block, _) => block.CallMe());

    private void TestDoubleTaps(InputMode mode)
    {
        var blocks = PointerBlocks;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (blocks[i].inputMode == mode)
                TestInputDubleTab(i);
        }
    }

    // A window always closes when its wait ends, also when a later press has opened a new one meanwhile.
    private static IEnumerator<Wait> CloseWindowLater(SystemInput block)
    {
        for (var frame = 0; frame < DoubleTapWindowFrames; frame++)
            yield return Wait.EndOfFrame;
        block.OnClick = 0;
    }
}
