using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>
    /// One pooled health bar: a gauge and a number that runs towards the owner's health, with a loss or gain animation,
    /// shown over the owner for a moment after each hit.
    /// </summary>
    public sealed class RK_HP_UI
    {
        /// <summary>Seconds a bar stays after a hit, on monster time.</summary>
        private const float ShowSeconds = 0.7f;

        /// <summary>A bar at or below zero health goes this many times faster.</summary>
        private const float EmptyHurry = 3;

        /// <summary>How fast the shown number runs towards the health, in health points a second.</summary>
        private const float CountSpeed = 100;

        private const string Unit = " hp";
        private const int TintedFirst = 2, TintedLast = 8, AddChild = 9, RemovingChild = 10;

        private readonly WorkerSystem service;

        /// <summary>The whole number the text shows now, so that it is only rewritten when that changes.</summary>
        private int? shownNumber;

        /// <summary>Collects the parts of a fresh bar by the template's child positions.</summary>
        public RK_HP_UI(WorkerSystem service, int index, Transform bar)
        {
            this.service = service;
            (MIndex, transform) = (index, bar);
            Anim = bar.Object.Get<ClipAnimation>();
            Anim_Add = bar.Child(AddChild).Object.Get<ClipAnimation>();
            Anim_Remowing = bar.Child(RemovingChild).Object.Get<ClipAnimation>();
            Text = bar.Child(0).Object.Get<WorldText>();
            Text_Remowing = bar.Child(AddChild).Object.Get<WorldText>();
            Text_Add = bar.Child(RemovingChild).Object.Get<WorldText>();
            for (var i = TintedFirst; i <= TintedLast; i++)
                sprites.Add(bar.Child(i).Object.Get<SpriteRenderer>());
        }

        /// <summary>The bar's index in the pool.</summary>
        public int MIndex;

        public Transform transform;

        /// <summary>The transform the bar follows.</summary>
        public Transform? _Pos;

        /// <summary>The gauge: its clip is held still at the time that shows the health.</summary>
        public ClipAnimation? Anim;

        /// <summary>Played on a gain.</summary>
        public ClipAnimation? Anim_Add;

        /// <summary>Played on a loss.</summary>
        public ClipAnimation? Anim_Remowing;

        /// <summary>The health number.</summary>
        public WorldText? Text;

        /// <summary>Cleared at every show.</summary>
        public WorldText? Text_Remowing;

        /// <summary>"+N" on a gain.</summary>
        public WorldText? Text_Add;

        /// <summary>The number shown.</summary>
        public float On_Hp;

        /// <summary>The health to show.</summary>
        public float On_Hp_Real;

        public float Max_Hp;

        /// <summary>The seven parts tinted with the owner's colour.</summary>
        public TList<SpriteRenderer?> sprites = new();

        /// <summary>Seconds left on screen.</summary>
        public float ShowTime;

        /// <summary>A second follower of the health, to tell a loss from a gain.</summary>
        public float On_Hp_Remowing_Add;

        /// <summary>Shown.</summary>
        public bool Working;

        /// <summary>Shows the bar for a health over a full health, following the transform, tinted with the colour.</summary>
        public void Show(float full, float hp, Transform? follow, Color color, bool firstShow)
        {
            Text_Remowing?.Value = "";
            Max_Hp = full;
            if (firstShow)
            {
                On_Hp = On_Hp_Remowing_Add = hp;
                Text_Add?.Value = "";
            }
            else
            {
                ReactTo(hp);
            }

            On_Hp_Real = hp;
            ShowTime = ShowSeconds;
            transform.Object.SetActive(true);
            _Pos = follow;
            if (follow is not null)
                transform.Position = follow.Position;
            Working = true;

            HoldGauge();
            for (var i = 0; i < sprites.Count; i++)
                sprites[i]?.Color = color;
            Step();
        }

        /// <summary>Shows that health now, the gauge and the number both, as if the count had already reached it.</summary>
        public void Settle(float hp)
        {
            On_Hp = On_Hp_Real = On_Hp_Remowing_Add = hp;
            ShowGauge();
            ShowNumber((int)On_Hp);
        }

        /// <summary>Hides the bar and hands it back to the pool.</summary>
        public void SvitchOff()
        {
            Working = false;
            transform.Object.SetActive(false);
            service.HP_Remowe(MIndex);
        }

        /// <summary>One frame: follow the owner, count the time down, set the gauge and the number, run towards the health.</summary>
        public void Step()
        {
            var dt = DeltaTime.AIDeltaTime;
            if (_Pos.Exists())
                transform.Position = _Pos.Position;

            ShowTime -= On_Hp_Real <= 0 ? EmptyHurry * dt : dt;
            if (ShowTime < 0)
                SvitchOff();

            ShowGauge();
            ShowNumber((int)On_Hp);

            On_Hp = TMath.MoveTowards(On_Hp, On_Hp_Real, CountSpeed * dt);
            On_Hp_Remowing_Add = TMath.MoveTowards(On_Hp_Remowing_Add, On_Hp_Real, CountSpeed * dt);
        }

        private void ReactTo(float hp)
        {
            if (hp < On_Hp_Remowing_Add)
            {
                Anim_Remowing?.Play();
            }
            else if (hp > On_Hp_Remowing_Add)
            {
                Text_Add?.Value = "+" + (int)(hp - On_Hp_Remowing_Add);
                Anim_Add?.Play();
            }
        }

        /// <summary>Plays the gauge at speed 0, so that it only moves when a step sets its time.</summary>
        private void HoldGauge()
        {
            if (Anim is null || !Anim.Play())
                return;

            Anim.State(Anim.DefaultClip!.Name)!.Speed = 0;
        }

        private void ShowGauge()
        {
            if (Anim?.State(Anim.DefaultClip?.Name ?? "") is { } gauge)
                gauge.Time = On_Hp / Max_Hp;
        }

        /// <summary>
        /// Writes the number as the language on show writes it; a lethal blow's overshoot reads as none left, since
        /// health below nought means nothing to a player.
        /// </summary>
        private void ShowNumber(int counted)
        {
            var number = Math.Max(counted, 0);
            if (shownNumber == number || Text is null)
                return;

            shownNumber = number;
            Text.Value = RussianType.Shown(number) + Unit;
        }
    }
}
