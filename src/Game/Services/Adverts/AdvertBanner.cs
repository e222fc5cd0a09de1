/*
 * Fills its pictures and texts from one house advert, and only then switches itself on, so the
 * previous advert is not seen.
 */
namespace Korvane.Game;

/// <summary>The house advert at the foot of the screen.</summary>
public sealed class AdvertBanner : Widget
{
    public required Image ground;
    public required Image hero;
    public required Text title;
    public required Text line;
    public required Image[] companions;

    public void Show(HouseAdvert advert)
    {
        ground.Sprite = advert.Tone.Paint("advert-banner");
        hero.Sprite = Kit.IconSprite(advert.Icon);
        title.Value = advert.Title;
        line.Value = advert.Line;
        // Zip stops at the shorter list, so a surplus image or name is passed over.
        foreach (var (image, name) in companions.Zip(advert.Companions))
        {
            image.Sprite = Assets.Sprite(name);
        }

        SetActive(true);
    }
}
