/*
 * Turns accumulated unscaled time into a sprite index each frame, and touches the image only when
 * that index changes.
 */
namespace Korvane.Game;

/// <summary>A flip-book on its own image. It loops whatever the time scale.</summary>
public sealed class ImageSequenceWidget : Widget
{
    public required Sprite[] spriteSet;
    public bool playOnAwake = true;
    public int framesPerSecond = 10;
    public float sequenceTimeScale = 1;

    private Image _image = null!;
    private float _totalPlayedTime;
    private int _currentSpriteIndex = -1;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// No frame has index -1, so the next LateUpdate sets a sprite even if the same one was on
    /// show.
    /// </summary>
    public void Play() => (IsPlaying, _totalPlayedTime, _currentSpriteIndex) = (true, 0, -1);

    /// <summary>Leaves the present picture on show.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnCreate()
    {
        _image = Get<Image>()!;
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
        {
            // At 10 frames a second, 0.25 seconds gives index 2. The cap keeps a time rounded up
            // to the very end inside the array.
            int index = Math.Min((int)(_totalPlayedTime * framesPerSecond), spriteSet.Length - 1);
            if (index != _currentSpriteIndex)
            {
                (_currentSpriteIndex, _image.Sprite) = (index, spriteSet[index]);
            }

            _totalPlayedTime += Time.UnscaledDelta * sequenceTimeScale;
            // Wraps after one pass: 8 sprites at 10 a second last 0.8 seconds.
            _totalPlayedTime %= (float)spriteSet.Length / framesPerSecond;
        }
    }
}
