using System.Globalization;

namespace Korvane.Game;

/// <summary>Shows the coin balance. Whatever changes overlap, it comes to rest on the latest.</summary>
public sealed class CoinCounter : Component
{
    private const float PopScale = 1.5f;
    private const float SwollenScale = 1.2f;

    /// <summary>Seconds that a count from one balance to the next takes.</summary>
    private const float CountSeconds = 0.8f;

    /// <summary>Seconds for which the swollen panel holds before it shrinks back.</summary>
    private const float HoldSeconds = 0.9f;

    private const float ShrinkSeconds = 0.2f;

    public required RectTransform moneyPanel;
    public required Text moneyText;

    /// <summary>
    /// Whether the swollen panel holds on once the count has ended, as the market and the store have it. The menu's holds
    /// from the start of the count, so it shrinks soon after the count ends.
    /// </summary>
    public bool holdsAfterCount = true;

    private int _shown;
    private Sequence? _count;

    /// <summary>Shows a balance at once.</summary>
    public void Show(int money)
    {
        StopCounting();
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

    /// <summary>Swells while it counts from the number shown to a balance, then shrinks back.</summary>
    public void CountTo(int money)
    {
        _count?.Kill();
        moneyPanel.KillTweens();
        _count = new Sequence(moneyPanel)
            .Append(moneyPanel.TweenScale(SwollenScale, 0.1f))
            .AppendPause(0.1f)
            .Append(new ValueTween(moneyPanel, CountSeconds, () =>
            {
                int from = _shown;
                return part => Write((int)(from + (double)(money - from) * part));
            }))
            .AppendPause(holdsAfterCount ? HoldSeconds : HoldSeconds - CountSeconds)
            .Append(moneyPanel.TweenScale(1, ShrinkSeconds));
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

    /// <summary>Stops a count where it stands; a swollen panel shrinks back.</summary>
    private void StopCounting()
    {
        if (_count is { IsActive: true })
        {
            _count.Kill();
            moneyPanel.TweenScale(1, ShrinkSeconds);
        }
    }

    private void Write(int money)
    {
        _shown = money;
        moneyText.Value = money.ToString(CultureInfo.InvariantCulture);
    }
}
