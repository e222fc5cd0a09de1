using Korvane.Game;
using ToolScripts;

namespace GameUI;

/// <summary>Flies a burst of coins to the coin counter, behind an overlay that takes every touch meanwhile.</summary>
public sealed class GoldParticleSystem : Widget
{
    private const float FadeSeconds = 0.5f;
    private const float EndSeconds = 0.2f;

    /// <summary>A coin's first speed, in flight distances a second.</summary>
    private const float BurstSpeed = 0.4f;

    /// <summary>The pull of the counter, in flight distances a second squared.</summary>
    private const float Pull = 1.1f;

    /// <summary>Per second; how quickly the speed across the way to the counter dies.</summary>
    private const float SideDrag = 2;

    public required RectTransform destinationPosition;
    public required Template goldParticle;
    public required CanvasGroup overlay;

    private readonly PoolManager _goldParticlePool = new();
    private readonly List<(Transform Coin, Vector2 Velocity)> _activeGoldParticles = [];
    private bool _isActive;
    private float _distanceToGo;
    private Action? _onCompletedCallback;
    private Action<int>? _onParticleCompletedCallback;

    /// <param name="startPosition">Where on the screen the coins burst out.</param>
    /// <param name="particleCount">At least one.</param>
    /// <param name="onAnimationBegin">Runs at the burst.</param>
    /// <param name="onParticleCompleted">Runs as each coin lands, with the coins in flight, that one included.</param>
    /// <param name="onFinishCallback">Runs when the overlay has gone.</param>
    public void StartGoldParticle(
        Vector2 startPosition, int particleCount, Action onAnimationBegin, Action<int> onParticleCompleted,
        Action onFinishCallback)
    {
        overlay.Interactable = overlay.BlocksPointer = true;
        CoroutineHandler.UpdateForSeconds(FadeSeconds, elapsed => overlay.Alpha = elapsed / FadeSeconds).OnComplete(() =>
        {
            (_onParticleCompletedCallback, _onCompletedCallback) = (onParticleCompleted, onFinishCallback);
            BeginAnimation(startPosition, particleCount);
            _isActive = true;
            onAnimationBegin();
        });
    }

    protected override void OnCreate()
    {
        _goldParticlePool.SetUnits([goldParticle]);
        overlay.SetVisible(false);
    }

    protected override void Update()
    {
        if (!_isActive)
        {
            return;
        }

        for (int i = _activeGoldParticles.Count - 1; i >= 0; i--)
        {
            var (coin, velocity) = _activeGoldParticles[i];
            bool hasLanded = Fly(coin, ref velocity);
            _activeGoldParticles[i] = (coin, velocity);
            if (hasLanded)
            {
                Land(i);
            }
        }
    }

    private void BeginAnimation(Vector2 start, int count)
    {
        var way = destinationPosition.Position.XY() - start;
        _distanceToGo = MathF.Max(way.Length(), 1);
        for (int i = 0; i < count; i++)
        {
            var coin = _goldParticlePool.GetObjectFromPool(0, Transform).Transform;
            coin.Position = new Vector3(start, 0);
            coin.SetScale(1);
            var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            _activeGoldParticles.Add((coin, BurstSpeed * _distanceToGo * (scatter - way.Normalized())));
        }
    }

    /// <summary>Moves a coin through one frame, and says whether it has passed the counter.</summary>
    private bool Fly(Transform coin, ref Vector2 velocity)
    {
        var destination = destinationPosition.Position.XY();
        bool wasApproaching = Vector2.Dot(velocity, destination - coin.Position.XY()) >= 0;
        coin.Position += new Vector3(velocity * Time.Delta, 0);

        var way = destination - coin.Position.XY();
        velocity += way.Normalized() * (Pull * _distanceToGo * Time.Delta);
        velocity -= (velocity - velocity.ProjectedVector(way)) * (SideDrag * Time.Delta);
        coin.SetScale(MathF.Pow(way.Length() / _distanceToGo, 0.2f));
        return wasApproaching && Vector2.Dot(velocity, way) <= 0;
    }

    private void Land(int index)
    {
        _onParticleCompletedCallback?.Invoke(_activeGoldParticles.Count);
        _goldParticlePool.AddObjectToPool(_activeGoldParticles[index].Coin.SceneObject);
        _activeGoldParticles.RemoveAt(index);
        if (_activeGoldParticles.Count == 0)
        {
            CoroutineHandler.WaitForSeconds(EndSeconds).OnComplete(Stop);
        }
    }

    private void Stop()
    {
        overlay.SetVisible(false);
        _onCompletedCallback?.Invoke();
        _isActive = _activeGoldParticles.Count > 0;
    }
}
