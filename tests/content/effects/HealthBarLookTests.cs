/*
 * Checks the size of the health bar's texts on screen at three window heights and four camera
 * sizes. World sizes are turned into pixels and then into interface units, so they can be held
 * against the theme's smallest text.
 */
using Duskhold.Content.Effects;
using Duskhold.Content.Scenes;
using Duskhold.Content.Screens;
using Duskhold.Gameplay.Defence;

namespace Duskhold.Tests.Content.Effects;

public class HealthBarLookTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(3840, 2160)]
    public void The_bars_texts_are_never_smaller_than_the_interfaces_least_text_and_grow_when_zoomed_in(int width, int height) =>
        Launch.Bare(stage =>
        {
            Screen.Resize(width, height);
            var texts = HealthBar.Template.Prototype.GetAllInChildren<WorldText>(includeInactive: true);

            Assert.Equal(3, texts.Count);

            // Camera sizes: close up, the day's opening view, the night's closing overview, and zoomed out the most.
            foreach (var cameraSize in (float[])[9, PlayScenes.OpeningZoom, RK_End_Of_Night.OverviewSize, new TouchCamera().MaxSize])
            {
                // An orthographic size is half the height in view, so 720 pixels at size 9 give
                // 720 / 18 = 40 pixels to a unit.
                var pixelsPerUnit = height / (2 * cameraSize);
                Assert.All(texts, text => Assert.InRange(text.SizeAt(pixelsPerUnit) * pixelsPerUnit / Canvas.PixelsPerUnit, Theme.SmallSize - 0.01f, float.MaxValue));
            }

            var close = height / (2 * 9f);
            Assert.All(texts, text => Assert.True(text.SizeAt(close) * close > Theme.SmallSize * Canvas.PixelsPerUnit * 1.5f, "Close up, the text grows with the bar."));
        });
}
