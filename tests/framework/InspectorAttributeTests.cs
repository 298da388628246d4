/*
 * Checks the annotation attributes by reflection and by building them directly: the values they
 * keep, where they may be placed, whether they may repeat, and that two known fields carry theirs.
 * It also checks that hiding a SelectionParent changes the flags of the component and not those of
 * its object.
 */
using System.Reflection;
using Kestrum;

namespace Duskhold.Tests.Framework;

public class InspectorAttributeTests
{
    [Fact]
    public void Hiding_a_selection_parent_leaves_only_the_inspector_flag_on_the_component() => Launch.Bare(static _ =>
    {
        var marker = new SceneObject("Box").Add<SelectionParent>();
        // Set beforehand to show that HideFLAG replaces the flags: InHierarchy must be gone
        // afterwards and not joined with InInspector.
        marker.HideFlags = HideFlags.InHierarchy;

        marker.HideFLAG();

        Assert.Equal((HideFlags.InInspector, HideFlags.None), (marker.HideFlags, marker.Object.HideFlags));
        Assert.NotNull(typeof(SelectionParent).GetCustomAttribute<SelectionBaseAttribute>());
    });

    [Fact]
    public void Annotations_hold_what_they_were_built_with_and_defaults_elsewhere()
    {
        var curve = new CurveAttribute(0, 0, 1, 1);
        // The constructor takes four numbers; x is not among them and stays at 0.
        Assert.Equal((0f, 0f, 1f, 1f, 0), (curve.PosX, curve.PosY, curve.RangeX, curve.RangeY, curve.x));

        var hidden = new ClipPlayerAttribute(Hidelabel: true);
        Assert.Equal((true, null, LabelAlignment.Left, false, false), Fields(hidden));

        var bold = new ClipPlayerAttribute(false, "Clip", LabelAlignment.Right, true, false);
        Assert.Equal((false, "Clip", LabelAlignment.Right, true, false), Fields(bold));
        Assert.Equal(["a", "b"], new TupleNameAttribute("a", "b").names);
    }

    [Theory]
    [InlineData(typeof(TupleNameAttribute), true)]
    [InlineData(typeof(ClipPlayerAttribute), true)]
    [InlineData(typeof(ClockAttribute), true)]
    [InlineData(typeof(ArrayNameAttribute), false)]
    [InlineData(typeof(CurveAttribute), false)]
    [InlineData(typeof(EnumStringAttribute), false)]
    [InlineData(typeof(TagSelectorAttribute), false)]
    [InlineData(typeof(Test_EditorAttribute), false)]
    public void Every_annotation_fits_any_declaration_and_only_some_repeat(Type annotation, bool repeats)
    {
        var usage = annotation.GetCustomAttribute<AttributeUsageAttribute>()!;

        Assert.True(annotation.IsSubclassOf(typeof(InspectorAttribute)));
        // All rows must allow every target and be inherited; only AllowMultiple differs, and a
        // type that is to repeat needs true in its row.
        Assert.Equal((AttributeTargets.All, true, repeats), (usage.ValidOn, usage.Inherited, usage.AllowMultiple));
    }

    /// <summary>
    /// GetField with a name alone finds public fields only, so making either field private would
    /// break its row.
    /// </summary>
    [Theory]
    [InlineData(typeof(SoundProduct_Clip), nameof(SoundProduct_Clip.Audio), typeof(ClipPlayerAttribute))]
    [InlineData(typeof(Kestrum.Behaviours.SystemOnPhiscs), nameof(Kestrum.Behaviours.SystemOnPhiscs._Tags), typeof(TagSelectorAttribute))]
    public void The_clip_and_tag_fields_carry_their_annotations(Type holder, string field, Type annotation) =>
        Assert.NotNull(holder.GetField(field)!.GetCustomAttribute(annotation));

    /// <summary>
    /// Flattens the annotation into a tuple in the order of its constructor arguments, so one
    /// comparison covers all five values.
    /// </summary>
    private static (bool, string?, LabelAlignment, bool, bool) Fields(ClipPlayerAttribute clip) =>
        (clip.Hidelabel, clip.Costumelabel, clip.TextAlignment, clip.BoldLabel, clip.HorizontalLine);
}
