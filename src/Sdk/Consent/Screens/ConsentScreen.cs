/*
 * Each enabling loads the stored texts and hands them to the subclass's ShowTexts, which fills its
 * labels one by one. With nothing stored, an empty set is passed on, so the labels show their own
 * wording.
 */
namespace Korvane.Sdk;

/// <summary>A consent screen: whenever it shows, its labels take the service's texts, or else keep their own.</summary>
public abstract class ConsentScreen : Widget
{
    private const string GameNameMark = "[REPLACE_GAME_NAME]";

    private readonly Dictionary<Text, string> _ownTexts = [];

    protected override void OnEnable() => ShowTexts(GDPRLocalization.Load(Constants.GDPRPrefKey) ?? new GDPRLocalization());

    protected abstract void ShowTexts(GDPRLocalization texts);

    private protected static void OpenPage(string path) => UILinkText.Open(Settings.Instance.Hosts.PrivacySite + path);

    private protected static void Agree()
    {
        GDPRUI.Instance.DeactivateAllScreens();
        GDPR.Instance.GiveConsent(true);
    }

    private protected void Fill(Text label, string? received)
    {
        // TryAdd keeps the first value seen, which is the label's own wording. On later calls the
        // label already holds a filled text, which must not become the fallback.
        _ownTexts.TryAdd(label, label.Value);
        label.Value = StringUtils.GetValueOrOriginal(received, _ownTexts[label]);
    }

    private protected void FillWithGameName(Text label, string? received)
    {
        Fill(label, received);
        label.Value = label.Value.Replace(GameNameMark, SdkPlatform.Current.Facts.ProductName);
    }
}
