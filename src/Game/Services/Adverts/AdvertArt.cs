namespace Korvane.Game;

/// <summary>The picture of a full-screen house advert, which builds up piece by piece and then sways.</summary>
public sealed class AdvertArt : Widget
{
    /// <summary>Seconds that one piece takes to pop in, and from one piece to the next.</summary>
    private const float PopSeconds = 0.35f;

    private const float PopInterval = 0.09f;

    /// <summary>Degrees a second.</summary>
    private const float RaySpeed = 12;

    private const float SwayDegrees = 5;

    public required Image backdrop;
    public required Image rays;
    public required Image hero;
    public required Image[] companions;
    public required Text title;
    public required Text hook;
    public required (Image Icon, Text Text)[] points;

    /// <summary>In the order in which they appear.</summary>
    public required Transform[] pieces;

    private float _age;

    public void Show(HouseAdvert advert)
    {
        backdrop.Sprite = advert.Tone.Paint("backdrop-rays");
        hero.Sprite = Assets.Sprite(advert.Hero);
        title.Value = advert.Title;
        hook.Value = advert.Hook;
        foreach (var (image, name) in companions.Zip(advert.Companions))
        {
            image.Sprite = Assets.Sprite(name);
        }

        foreach (var (row, point) in points.Zip(advert.Points))
        {
            (row.Icon.Sprite, row.Text.Value) = (Kit.IconSprite(point.Icon), point.Text);
        }

        _age = 0;
    }

    protected override void LateUpdate()
    {
        _age += Time.UnscaledDelta;
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i].SetScale(Ease.OutBack.At(Maths.Clamp01((_age - i * PopInterval) / PopSeconds)));
        }

        rays.Tilted(-_age * RaySpeed);
        hero.Tilted(MathF.Sin(_age * 2) * SwayDegrees / 2);
        for (int i = 0; i < companions.Length; i++)
        {
            companions[i].Tilted(MathF.Sin(_age * 2.4f + i * 1.7f) * SwayDegrees * 2);
        }
    }
}
