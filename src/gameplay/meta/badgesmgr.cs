using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The badges manager (badgesmgr): game events report counts here; a count that lifts a kind to a higher tier stores
/// the tier, grants its reward and queues a pop-up. It also fills the badge wall with each kind's tier.
/// </summary>
public sealed partial class badgesmgr : Component
{
    /// <summary>The day of the year (1 to 366) on which "login" last counted.</summary>
    public const string LastLoginDayKey = "lastLoginedDay";

    private static badgesmgr? c_;

    /// <summary>The eight kind names; sprites, texts and wall images are bound to their places in this list.</summary>
    public List<string> ids = [.. BadgeRules.Kinds];

    /// <summary>The badge wall: one image per kind.</summary>
    public List<Image> uiImages = [];

    /// <summary>The picture of each kind while it has no tier yet.</summary>
    public List<Sprite> emptys = [];

    /// <summary>The colour of a wall image whose kind has no tier yet.</summary>
    public Color emptyColor = Color.White;

    public List<Sprite> sprites_earned = [];
    public List<Sprite> sprites_earned_e = [];
    public List<Sprite> sprites_kill = [];
    public List<Sprite> sprites_level = [];
    public List<Sprite> sprites_login = [];
    public List<Sprite> sprites_booster = [];
    public List<Sprite> sprites_build = [];
    public List<Sprite> sprites_protection = [];

    /// <summary>The pop-up that announces a new tier.</summary>
    public View? popUpView;

    /// <summary>The pop-up's picture of the badge.</summary>
    public Image? image;

    /// <summary>One text object per kind; the pop-up shows only its kind's own.</summary>
    public List<SceneObject> popupTexts = [];

    /// <summary>The amount of the reward, as "+" and the number.</summary>
    public Text? rewardCount;

    public Image? rewardImage;

    /// <summary>The reward icons: diamonds (level), emeralds (login), lightning (booster), potion (build).</summary>
    public List<Sprite> needRewardSprites = [];

    /// <summary>The manager of the scene, looked up by type when unset or destroyed.</summary>
    public static badgesmgr? c
    {
        get
        {
            if (!c_.Exists())
                c_ = Scenes.Find<badgesmgr>(includeInactive: true);
            return c_;
        }
    }

    /// <summary>Reports a count for a badge kind; a name outside the eight is ignored.</summary>
    public static void newBadgeAct(string id, int count)
    {
        var kind = Array.IndexOf(BadgeRules.Kinds, id);
        if (kind < 0)
            return;

        var stored = StoredTier(id);
        if (id == BadgeRules.Login && !IsFirstLoginToday())
            return;

        var value = id == BadgeRules.Level ? count : Data.Int(CounterKey(id), Data.Int(CounterKey(id)) + count);
        var tier = BadgeRules.TierOf(kind, value);
        if (tier <= stored)
            return;

        Data.Int(TierKey(id), tier);
        GrantBoosters(id, kind, tier);
        Queue(() => ShowPopUp(kind, tier));
    }

    /// <summary>Shows each kind's stored tier on the badge wall, or its empty picture.</summary>
    public void UpdateBadges()
    {
        for (var k = 0; k < ids.Count && k < uiImages.Count; k++)
        {
            var tier = StoredTier(ids[k]);
            var wallImage = uiImages[k];
            if (tier > 0)
                (wallImage.Sprite, wallImage.Color) = (SpritesOf(k)[tier - 1], Color.White);
            else
                (wallImage.Sprite, wallImage.Color) = (emptys[k], emptyColor);
        }
    }

    /// <summary>
    /// The stored tier of the kind; 0 before its first badge. A tier outside 0 to the kind's last, as a damaged or
    /// edited file may hold, is reported and stored back in range, so it is reported once and no sprite is looked up
    /// past the kind's own.
    /// </summary>
    public static int StoredTier(string kind)
    {
        var key = TierKey(kind);
        var stored = Data.Int(key);
        var highest = BadgeRules.LastTier(Array.IndexOf(BadgeRules.Kinds, kind));
        if (stored >= 0 && stored <= highest)
            return stored;

        return StoredRanges.Replace(key, stored, Math.Clamp(stored, 0, highest));
    }

    public static string CounterKey(string kind) => "badge_" + kind + "_counter";

    public static string TierKey(string kind) => "badge_" + kind + "_level";

    protected override void OnCreated() => UpdateBadges();

    private static bool IsFirstLoginToday()
    {
        var today = Host.LocalNow.DayOfYear;
        if (Data.Int(LastLoginDayKey) == today)
            return false;

        Data.Int(LastLoginDayKey, today);
        return true;
    }

    // Boosters are granted at once; coins wait for the pop-up that announces them.
    private static void GrantBoosters(string id, int kind, int tier)
    {
        var booster = id switch
        {
            BadgeRules.Booster => nameof(Buster_Tuyp.thunder),
            BadgeRules.Build => nameof(Buster_Tuyp.potion),
            _ => null,
        };
        if (booster is not null)
            TController.Bosters_values(booster, TController.Bosters_values(booster, -1) + BadgeRules.RewardOf(kind, tier));
    }

    /// <summary>The sprites of one kind's tiers, by the kind's place in <see cref="ids"/>.</summary>
    public List<Sprite> SpritesOf(int kind) => kind switch
    {
        0 => sprites_earned,
        1 => sprites_earned_e,
        2 => sprites_kill,
        3 => sprites_level,
        4 => sprites_login,
        5 => sprites_booster,
        6 => sprites_build,
        _ => sprites_protection,
    };
}
