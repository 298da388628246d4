using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

// A melee turn strikes the home from inside its square, or else everything the attacker stands on.
public sealed partial class RK_AtackSystem
{
    /// <summary>The side of the square beyond the home's position from which a melee attacker strikes the home, in cells.</summary>
    private const float HomeStrikeSquare = 14;

    /// <summary>The melee target record, reused each frame, since it is only ever read as the current target.</summary>
    private readonly Attac_Cordinate meleeTarget = new();

    private void StrikeTurn()
    {
        Shotting = null;
        if (HomeInReach() is { } home)
        {
            Strike(home);
            return;
        }

        if (ECordinate is null)
            return;

        foreach (var contact in ECordinate.On_Mee_Healths)
        {
            if (contact.Ues_HP)
                Strike(contact);
        }
    }

    /// <summary>The home's health when the attacker stands strictly inside the home's square.</summary>
    private RK_HealthSystem? HomeInReach()
    {
        if (RK_Scene_Controller.W?.Home_Object is not { } home || !home.Exists())
            return null;

        var (corner, here) = (home.Transform.Position, Transform.Position);
        var inside = corner.X < here.X && here.X < corner.X + HomeStrikeSquare
            && corner.Z < here.Z && here.Z < corner.Z + HomeStrikeSquare;
        return inside ? home.Get<RK_HealthSystem>() : null;
    }

    private void Strike(RK_HealthSystem health)
    {
        if (!On_Objects.Contains(health))
            On_Objects.Add(health);
        health._HittMee(Ataca);
        OnAtakk.Invoke();
        AimAt(health);
    }

    /// <summary>Every frame a melee attacker faces the last contact that takes damage, or nothing.</summary>
    private void AimAtLastContact()
    {
        Shotting = null;
        var contacts = ECordinate?.On_Mee_Healths;
        for (var i = (contacts?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (contacts![i].Ues_HP)
            {
                AimAt(contacts[i]);
                return;
            }
        }
    }

    private void AimAt(RK_HealthSystem health)
    {
        (meleeTarget.transform, meleeTarget.rK_HealthSystem) = (health.Transform, health);
        (meleeTarget.RK_ECordinate, meleeTarget.Near_Pos) = (health.eCordinate, Transform.Position);
        Shotting = meleeTarget;
    }
}
