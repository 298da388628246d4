namespace Duskhold.Gameplay.Meta;

/// <summary>Sits on the badge wall's view: each time the wall opens it shows the tiers as they stand now.</summary>
public sealed class BadgeWall : Component
{
    protected override void OnEnabled() => badgesmgr.c?.UpdateBadges();
}
