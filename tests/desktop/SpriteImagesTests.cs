/*
 * Checks that a picture whose source throws gives null, is logged once however often it is asked
 * for, and does not keep another picture from drawing.
 */
using Duskhold.Desktop.Drawing;

namespace Duskhold.Tests.Desktop;

public class SpriteImagesTests
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><rect width=\"8\" height=\"8\" fill=\"#fa0\"/></svg>";

    [Fact]
    public void A_picture_that_cannot_be_drawn_is_reported_once_and_the_others_still_draw() => Launch.Bare(static stage =>
    {
        stage.ExpectError("The picture Missing cannot be drawn");
        var images = new SpriteImages(static () => { });
        var missing = Sprite.FromSvg("Missing", static () => throw new ArgumentException("There is no icon named \"missing\"."));
        var square = Sprite.FromSvg("Square", static () => Square);

        // Asked for twice on purpose: both calls must give null, and the single log entry checked
        // at the end shows that the second added none.
        Assert.Null(images.Get(missing, 32, 32));
        Assert.Null(images.Get(missing, 32, 32));
        Assert.NotNull(images.Get(square, 32, 32));
        Assert.Single(stage.Logged, static entry => entry.Message.StartsWith("The picture Missing", StringComparison.Ordinal));
    });
}
