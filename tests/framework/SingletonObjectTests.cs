/*
 * Checks SingletonObject, which finds a transform by an enum key through a registry filled at the
 * first lookup for that key type. Objects must therefore exist before the first Get, and the order
 * of creation and lookup in these tests matters.
 */
using Kestrum.Editor;

namespace Duskhold.Tests.Framework;

public class SingletonObjectTests
{
    [Fact]
    public void Each_key_type_finds_the_objects_that_were_there_at_its_first_lookup() => Launch.Bare(static _ =>
    {
        var gate = new SceneObject("Gate").Inactive().With(new Landmark { Links = Place.Gate });
        var well = new SceneObject("Well").With(new Landmark { Links = Place.Well });
        var lamp = new SceneObject("Lamp").With(new Light { Links = Glow.Lamp });

        // This lookup fills the Place registry, inactive objects included, so the tower added next
        // is not found.
        Assert.Same(gate.Transform, Landmark.Get(Place.Gate));
        new SceneObject("Late tower").With(new Landmark { Links = Place.Tower });
        Assert.Same(well.Transform, Landmark.Get(Place.Well));
        // Lamp and Gate have the same underlying value 0; the separate enum types keep their
        // registries apart.
        Assert.Same(lamp.Transform, Light.Get(Glow.Lamp));

        var missing = Assert.Throws<CustomException>(() => Landmark.Get(Place.Tower));
        Assert.Equal("Objekt With Tower not found", missing.Message);
    });

    [Fact]
    public void Two_objects_with_one_key_spoil_the_registry_from_the_second_on() => Launch.Bare(static _ =>
    {
        var first = new SceneObject("First").With(new Landmark { Links = Place.Gate });
        new SceneObject("Second").With(new Landmark { Links = Place.Gate });
        new SceneObject("Third").With(new Landmark { Links = Place.Well });

        // Filling stops at the second Gate. The first one is already stored and Third is not
        // reached, and later lookups use that partial registry instead of filling it again.
        Assert.Throws<ArgumentException>(() => Landmark.Get(Place.Gate));
        Assert.Same(first.Transform, Landmark.Get(Place.Gate));
        Assert.Throws<CustomException>(() => Landmark.Get(Place.Well));
    });

    private enum Place
    {
        Gate,
        Well,
        Tower,
    }

    private enum Glow
    {
        Lamp,
    }

    private sealed class Landmark : SingletonObject<Place>;

    private sealed class Light : SingletonObject<Glow>;
}
