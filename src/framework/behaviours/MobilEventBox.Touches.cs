namespace Kestrum.Behaviours;

public sealed partial class MobilEventBox
{
    /// <summary>The touch pass: each current touch, by its phase, goes to one handler of every rule.</summary>
    public void InputTester()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            foreach (var rule in touchEvents)
            {
                switch (touch.Phase)
                {
                    case TouchPhase.Began: TouchBegan(rule, i, touch); break;
                    case TouchPhase.Ended: TouchEnded(rule, i, touch); break;
                    default: TouchMoved(rule, i, touch); break;
                }
            }
        }
    }

    private void TouchBegan(TouchEvent rule, int index, Touch touch)
    {
        switch (rule.tuchMode)
        {
            case TuchMode.OnTouchDown when Hits(rule, touch):
            case TuchMode.OnInputDown when !Hits(rule, touch):
                rule.OfferEvent();
                break;
            case TuchMode.OnTouchUpAsButton when Hits(rule, touch):
                rule.MyTouchIndex.Add(index);
                rule.CollMeeAssButton("Down");
                break;
        }
    }

    private void TouchMoved(TouchEvent rule, int index, Touch touch)
    {
        switch (rule.tuchMode)
        {
            case TuchMode.OnTouchDrag when Hits(rule, touch):
            case TuchMode.OnInputDrag:
                rule.OfferEvent();
                break;
            case TuchMode.OnTouchUpAsButton when rule.MyTouchIndex.Contains(index) && Hits(rule, touch):
                rule.CollMeeAssButton("Drag");
                break;
            case TuchMode.OnTouchUpAsButton when rule.MyTouchIndex.Contains(index):
                rule.Release(index, Input.TouchCount);
                rule.CollMeeAssButton("Exit");
                break;
        }
    }

    // A button's touch that ends inside lets go in every rule of the box, so the touches behind it keep their rules.
    private void TouchEnded(TouchEvent rule, int index, Touch touch)
    {
        switch (rule.tuchMode)
        {
            case TuchMode.OnTouchUp when Hits(rule, touch):
            case TuchMode.OnInputUp when !Hits(rule, touch):
                rule.OfferEvent();
                break;
            case TuchMode.OnTouchUpAsButton when rule.MyTouchIndex.Contains(index) && Hits(rule, touch):
                foreach (var other in touchEvents)
                    other.Release(index, Input.TouchCount);
                rule.CollMeeAssButton("Up");
                break;
        }
    }

    /// <summary>Whether the touch lies on a circle of the rule, measured in x and y on the main camera's plane.</summary>
    private bool Hits(TouchEvent rule, Touch touch)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException($"{Name}'s touch rules need a main camera.");
        var point = camera.ScreenToWorldPoint(touch.Position, 0).AsVector2();
        return rule.Hits(point, Transform.Position.AsVector2());
    }
}
