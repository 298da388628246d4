/*
 * Checks that a button in the world hears press and click in that order, and hears nothing when an
 * interface window covers it.
 */
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class CursorButtonTests
{
    [Theory]
    [InlineData(false, "press click")]
    [InlineData(true, "")]
    public void A_world_button_hears_a_click_unless_the_interface_lies_over_it(bool covered, string heard) => Launch.Bare(stage =>
    {
        List<string> trace = [];
        // The camera stands ten units in front of the button at the origin, which is where the
        // click is aimed.
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        var button = new CursorButton();
        button.OnPress.Add(() => trace.Add("press"));
        button.OnClick.Add(() => trace.Add("click"));
        new SceneObject("Upgrade").With(new BoxCollider { TakesPointer = true }, button);
        var window = new SceneObject("Window").With(new Widget(), new Canvas(), new Button());
        // The window is built in both cases and only its active state differs, so an inactive
        // window must not block the click.
        window.SetActive(covered);

        stage.Click(Vector3.Zero);

        Assert.Equal(heard, string.Join(' ', trace));
    });
}
