namespace Duskhold.Gameplay.Meta;

/// <summary>The treasure tab: its content is designed in the scene and never filled by the game.</summary>
public sealed class StoreCategory_Treasure : StoreCategory
{
    public override bool IsColsed => false;

    public override TUIStore.CotegoryTyps CotegoryTyps => TUIStore.CotegoryTyps.Treasure;

    public override void Lode()
    {
    }
}
