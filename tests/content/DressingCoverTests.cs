using Duskhold.Content;
using Duskhold.Content.Scenes;
using Duskhold.Content.Table;
using Duskhold.Tests.Content.Templates;

namespace Duskhold.Tests.Content;

public class DressingCoverTests
{
    /// <summary>Cells from a clump's middle to the anchor of a swamp whose square has the clump in its middle.</summary>
    private const int ToSwampAnchor = 2;

    /// <summary>Far enough from the swamp that nothing of it reaches a clump there, in units.</summary>
    private const float WellClear = 12;

    [Fact]
    public void Grass_under_a_built_object_hides_and_grows_back_when_the_object_goes() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var dressing = Landscape.Dressing(static _ => false).With(new DressingCover()).Transform;
        stage.Frames();
        var (under, middle) = (dressing.Child(0).Object, dressing.Child(0).Position);
        var afar = dressing.Children.First(clump => Vector3.Distance(clump.Position, middle) > WellClear).Object;
        Assert.True(under.ActiveSelf && afar.ActiveSelf);

        var swamp = plot.Place(Items.Swamp, (int)MathF.Round(middle.X) - ToSwampAnchor, (int)MathF.Round(middle.Z) - ToSwampAnchor);
        stage.Frames();
        Assert.False(under.ActiveSelf);
        Assert.True(afar.ActiveSelf);

        swamp._GetDestroyy(false);
        stage.Frames(2);
        Assert.True(under.ActiveSelf);
    });
}
