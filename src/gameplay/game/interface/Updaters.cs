using System.Globalization;
using System.Runtime.CompilerServices;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>An updater of the button hub: each frame it writes a value of the game into its bound texts.</summary>
public abstract class RK_Updater
{
    /// <summary>The plain text the value goes to, once bound.</summary>
    public Text? Text_UI;

    /// <summary>The rich text the value goes to, once bound.</summary>
    public RichText? Text_TMP;

    private string? guardKey;
    private int shownNumber = int.MinValue;
    private int shownLanguage = -1;
    private string shownText = "";

    /// <summary>The component whose object carries the text to bind.</summary>
    protected abstract Component? Source { get; set; }

    /// <summary>Binds the source's text once, then writes the value.</summary>
    public void Refresh()
    {
        Bind();
        Write();
    }

    protected abstract void Write();

    /// <summary>Shows a text in whichever bound text exists.</summary>
    protected void Show(string text)
    {
        Text_UI?.Value = text;
        Text_TMP?.Value = text;
    }

    /// <summary>Shows a number, formatting it only when it or the language has changed; a plain one as the language writes it.</summary>
    protected void Show(int number, Func<int, string>? format = null)
    {
        if (number != shownNumber || ZL.CurrentLanguage != shownLanguage)
            (shownNumber, shownLanguage, shownText) = (number, ZL.CurrentLanguage, format?.Invoke(number) ?? RussianType.Shown(number));
        Show(shownText);
    }

    private void Bind()
    {
        if (Source is not { } source)
            return;

        guardKey ??= "RK_Updater" + RuntimeHelpers.GetHashCode(this).ToString(CultureInfo.InvariantCulture);
        if (!FrameLoop.IsPlaying || Comand.IsColled(guardKey))
            return;

        if (source.Get<Text>() is { } plain)
            (Text_UI, Text_TMP) = (plain, null);
        else if (source.Get<RichText>() is { } rich)
            (Text_UI, Text_TMP) = (null, rich);
        else
            Source = null;
    }
}

/// <summary>Shows a currency and its icon.</summary>
public sealed class UpdateMoneyRK : RK_Updater
{
    /// <summary>The component on the object whose text shows the value.</summary>
    public Component? Text_;

    public Image? CoinImage;

    /// <summary>The currency shown.</summary>
    public CoinType tuyp;

    protected override Component? Source { get => Text_; set => Text_ = value; }

    protected override void Write()
    {
        Show(TData.CoinOf(tuyp));
        CoinImage?.Sprite = tools.ToSprite(tuyp);
    }
}

/// <summary>Shows the cycle number.</summary>
public sealed class UpdateLeverk : RK_Updater
{
    /// <summary>The component on the object whose text shows the value.</summary>
    public Component? Text_;

    protected override Component? Source { get => Text_; set => Text_ = value; }

    protected override void Write() => Show(TController.Night_Levl);
}

/// <summary>Shows the clock in whole seconds, plain or as minutes and seconds.</summary>
public sealed class UpdateTimeRK : RK_Updater
{
    private static readonly Func<int, string> AsClock = static seconds => TMath.ShowOnClock(seconds, false, false);

    /// <summary>The component on the object whose text shows the value.</summary>
    public Component? Text_;

    /// <summary>Shows a plain number of seconds.</summary>
    public bool LikeInt;

    protected override Component? Source { get => Text_; set => Text_ = value; }

    protected override void Write() => Show((int)TController.clock, LikeInt ? null : AsClock);
}

/// <summary>Shows the account's name and avatar.</summary>
public sealed class AvatarUpdateRK : RK_Updater
{
    /// <summary>The component on the object whose text shows the name.</summary>
    public Component? Nameisuues;

    /// <summary>The image that shows the avatar, if used.</summary>
    public Image? ImageIfuUes;

    protected override Component? Source { get => Nameisuues; set => Nameisuues = value; }

    protected override void Write()
    {
        Show(TData.Acaunt.AcauntName);
        ImageIfuUes?.Sprite = TData.Acaunt.AvatarImage;
    }
}
