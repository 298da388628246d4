using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

// Coin effects, which end with their animations, and timed particles, which end on monster time; at most one of each a frame.
public sealed partial class WorkerSystem
{
    /// <summary>The coin effect made at every monster death.</summary>
    public Template? Coin_Wait_And_Flay;

    /// <summary>A second coin effect.</summary>
    public Template? Coin_Flay;

    /// <summary>Coin effects still showing; made on first use.</summary>
    public List<ClipAnimation>? Coin_Wait_And_Flay_Animation;

    /// <summary>Timed particle kinds.</summary>
    public List<Particl_Values> particl_Values = [];

    /// <summary>Live timed particles; made on first use.</summary>
    public List<Particl_Values>? On_Particl_VV;

    public void Show_Coin_Wait_And_Flay(Vector3 position) => ShowCoin(Coin_Wait_And_Flay, position);

    public void Show_Coin_Flay(Vector3 position) => ShowCoin(Coin_Flay, position);

    /// <summary>Makes an instance of every timed particle kind with the id at the position.</summary>
    public void _Show_Particl(Vector3 position, string id)
    {
        var live = On_Particl_VV ??= [];
        foreach (var kind in particl_Values)
        {
            if (kind.ID == id && kind.pObject is Template template)
                live.Add(new Particl_Values { ID = id, pObject = template.Instantiate(position, Quaternion.Identity), Wait_Time = kind.Wait_Time });
        }

        if (live is [.., { pObject: SceneObject newest }])
            newest.MoveTo(Object.Scene);
    }

    private void ShowCoin(Template? coin, Vector3 position)
    {
        if (coin is null)
            return;

        var instance = coin.Instantiate(position, Quaternion.Identity);
        instance.MoveTo(Object.Scene);
        var animation = instance.Require<ClipAnimation>();
        animation.Play();
        (Coin_Wait_And_Flay_Animation ??= []).Add(animation);
    }

    private void StepCoins()
    {
        var showing = Coin_Wait_And_Flay_Animation;
        for (var i = 0; showing is not null && i < showing.Count; i++)
        {
            if (showing[i].IsPlaying)
                continue;

            showing[i].Object.Destroy();
            showing.RemoveAt(i);
            return;
        }
    }

    private void StepParticles()
    {
        var live = On_Particl_VV;
        for (var i = 0; live is not null && i < live.Count; i++)
        {
            live[i].Wait_Time -= DeltaTime.AIDeltaTime;
            if (live[i].Wait_Time >= 0)
                continue;

            live[i].pObject?.Destroy();
            live.RemoveAt(i);
            return;
        }
    }
}
