using System.Globalization;

namespace Korvane.Game;

/// <summary>Shows the coin balance. Whatever changes overlap, it comes to rest on the latest.</summary>
public sealed class CoinCounter : Component
{
    private const float PopScale = 1.5f;
    private const float SwollenScale = 1.2f;

    /// <summary>Seconds that a count from one balance to the next takes.</summary>
    private const float CountSeconds = 0.8f;

    public required RectTransform moneyPanel;
    public required Text moneyText;

    private int _shown;
    private Tween? _count;

    /// <summary>Shows a balance at once.</summary>
    public void Show(int money)
    {
        _count?.Kill();
        Write(money);
    }

    /// <summary>Shows a balance at once, with a jolt.</summary>
    public void Pop(int money)
    {
        Show(money);
        moneyText.Rect.KillTweens();
        moneyText.Rect.SetScale(PopScale);
        moneyText.Rect.TweenScale(1, 0.1f);
    }

    /// <summary>Swells while it counts from the number shown to a balance.</summary>
    public void CountTo(int money)
    {
        _count?.Kill();
        moneyPanel.KillTweens();
        new Sequence(moneyPanel)
            .Append(moneyPanel.TweenScale(SwollenScale, 0.1f))
            .AppendPause(1)
            .Append(moneyPanel.TweenScale(1, 0.2f));

        int from = _shown;
        _count = new Sequence(this)
            .AppendPause(0.2f)
            .Append(Tweens.To(this, () => 0, part => Write((int)double.Lerp(from, money, part)), 1, CountSeconds));
    }

    /// <summary>Pops for a gain and counts down for a spend.</summary>
    public void PopOrCountTo(int money)
    {
        if (_shown < money)
        {
            Pop(money);
        }
        else
        {
            CountTo(money);
        }
    }

    private void Write(int money)
    {
        _shown = money;
        moneyText.Value = money.ToString(CultureInfo.InvariantCulture);
    }
}
