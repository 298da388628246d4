/*
 * Checks how ParticolCretor.PlayParticol turns an id into a placed copy of a template. Each test
 * first registers a catalogue in Resources, since the lookup loads it from there, and then plays
 * by id. The cases cover a single template, a group drawn at random, a product without a usable
 * template, and ids that lead nowhere.
 */
using Kestrum.ObjectCretor;

namespace Duskhold.Tests.Framework;

public class ParticolCretorTests
{
    [Fact]
    public void An_effect_appears_at_the_position_as_its_template_turns_it_and_outlives_a_scene_load() => Launch.Bare(static stage =>
    {
        var spark = new Template("Spark", static () => new SceneObject("Spark").Turned(0, 45, 0).Scaled(2));
        Shelve(new ParticolProduct { Name = "Spark", Template = spark });
        Scenes.Define("Next", static () => { });
        var at = new Vector3(1.25f, 0.5f, -7.75f);

        var effect = ParticolCretor.PlayParticol("Spark", at);
        // The load comes between the play and the check, so an effect that belonged to the old
        // scene would be gone by the assertion.
        Scenes.LoadNow("Next");
        stage.Frames();

        Assert.True(effect.Exists());
        Assert.Null(effect.Transform.Parent);
        Assert.Equal(at, effect.Transform.Position);
        Assert.Equal(spark.Prototype.Transform.Rotation, effect.Transform.Rotation);
        Assert.Equal(new Vector3(2), effect.Transform.LocalScale);
    });

    [Fact]
    public void A_group_draws_only_its_present_templates() => Launch.Bare(static stage =>
    {
        var gone = new Template("Gone", static () => new SceneObject("Gone"));
        gone.DestroyNow();
        var puff = new Template("Puff", static () => new SceneObject("Puff"));
        // The group mixes nulls and a destroyed template with one usable entry, so a draw that did
        // not filter would soon hit a bad one.
        Shelve(new ParticolProduct { Name = "Puffs", IsGrope = true, Template_Grope = [null, gone, puff, null] });

        // The query is lazy: the six plays happen while Assert.All walks it.
        var names = Enumerable.Range(0, 6).Select(_ => ParticolCretor.PlayParticol("Puffs", Vector3.Zero)!.Name);

        Assert.All(names, static name => Assert.Equal("Puff", name));
    });

    [Theory]
    [InlineData(true, "Burst's grope prefab NotFound")]
    [InlineData(false, "Burst's prefab NotFound")]
    public void An_effect_without_a_template_fails_by_name(bool group, string message) => Launch.Bare(stage =>
    {
        Shelve(new ParticolProduct { Name = "Burst", IsGrope = group, Template_Grope = [null] });

        var failure = Assert.Throws<NullReferenceException>(static () => ParticolCretor.PlayParticol("Burst", Vector3.Zero));

        Assert.Equal(message, failure.Message);
        // The failure must come before anything is created, so no transform may be left in the
        // scene.
        Assert.Empty(Scenes.FindAll<Transform>());
    });

    [Fact]
    public void Unknown_ids_give_nothing_and_outside_play_the_catalogue_is_not_even_loaded() => Launch.Bare(static stage =>
    {
        var loaded = false;
        Resources.Add<Particolresurses>("ParticolSettings/Effects", () =>
        {
            loaded = true;
            return new Particolresurses { Name = "Effects" };
        });

        // This half must run first, because the play below loads the catalogue and sets the flag
        // for good.
        FrameLoop.IsPlaying = false;
        Assert.Null(ParticolCretor.PlayParticol("Spark", Vector3.Zero));
        Assert.False(loaded);

        FrameLoop.IsPlaying = true;
        Assert.Null(ParticolCretor.PlayParticol("Spark", Vector3.Zero));
        Assert.True(loaded);
    });

    private static void Shelve(ParticolProduct product) =>
        Resources.Add("ParticolSettings/", new Particolresurses { Name = "Test effects", Get_SavedItems = [product] });
}
