namespace Kestrum.ObjectCretor;

/// <summary>Particle creator: spawns the catalogue's effects by id. It keeps nothing; each effect removes itself.</summary>
public class ParticolCretor
{
    /// <summary>The effect of the id at the position, kept across scene loads; none outside play or for an unknown id.</summary>
    public static SceneObject? PlayParticol(string ID, Vector3 pos)
    {
        // Without a catalogue there is nothing to index, and no id is known.
        if (!FrameLoop.IsPlaying || Particolresurses.soundResurses is null
            || !Particolresurses.ItemsDictionary.TryGetValue(ID, out var product))
            return null;

        return CallMee_System(product, pos);
    }

    /// <summary>Creates one product's effect ("call me"): a persistent copy of its template at the position.</summary>
    private static SceneObject? CallMee_System(ParticolProduct product, Vector3 pos)
    {
        if (!product.Exists())
            return null;

        var effect = ChosenTemplate(product).Instantiate(pos);
        effect.MakePersistent();
        return effect;
    }

    /// <exception cref="NullReferenceException">The product has no template to offer.</exception>
    private static Template ChosenTemplate(ParticolProduct product)
    {
        Template? chosen;
        if (product.IsGrope)
        {
            TList<Template> present = new();
            foreach (var template in product.Template_Grope ?? [])
            {
                if (template.Exists())
                    present.Add(template);
            }

            chosen = present.IsEnpty() ? throw MissingTemplate(product, "'s grope prefab NotFound") : present.RandomItem;
        }
        else
        {
            chosen = product.Template;
        }

        return chosen.Exists() ? chosen : throw MissingTemplate(product, "'s prefab NotFound");
    }

#pragma warning disable CA2201 // Callers meet the same failure as a missing reference would give them.
    private static NullReferenceException MissingTemplate(ParticolProduct product, string what) => new(product.Name + what);
#pragma warning restore CA2201
}
