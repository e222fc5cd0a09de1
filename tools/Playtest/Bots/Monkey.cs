using System.Text;

namespace Korvane.Playtest;

/// <summary>Taps, drags, types, pauses and restarts at random, and notices a place that it cannot get out of.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>Seconds of play in one place after which the game counts as stuck there.</summary>
    private const float Patience = 300;

    private static readonly string[] Words = ["a", "Ada Quill", " ", "W W W W W W", "Жук", "名前", "🏈", "<b>&\"'", "\n", "0"];

    private readonly Random _dice = new(seed);
    private readonly Bot _bot = new(game, BotStyle.Skilled, seed);
    private string _place = "";
    private double _arrivedAt;

    /// <summary>The places in which the game was stuck.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>The names of the screens that it has been to.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        game.App.MakeCurrent();
        ChooseAction()();
        game.RunFor(_dice.Next(3) == 0 ? 0 : _dice.NextSingle() * 0.8f);
        WatchForDeadEnd();
    }

    private Action ChooseAction() => _dice.Next(1000) switch
    {
        < 2 => () => game.Restart(SomeTime(), crash: _dice.Next(2) == 0),
        < 10 => () => game.PauseFor(SomeTime()),
        < 40 => () => game.App.Input.Scroll(_dice.Next(-3, 4)),
        < 100 => () => game.Press(Pick(Enum.GetValues<Key>())),
        < 150 => () => game.Type(Pick(Words)),
        < 170 => () => game.Point(Anywhere(), down: !game.IsPointerDown),
        < 300 => () => game.Drag(Anywhere(), Anywhere(), _dice.NextSingle() * 0.6f),
        < 420 => () => game.Tap(Anywhere()),
        _ => _bot.CanThrow ? PlayProperly : TapSomeButton,
    };

    /// <summary>Without some real play it would never get to see a victory or a cup.</summary>
    private void PlayProperly()
    {
        game.Release();
        game.Step(2);
        if (!_bot.CanThrow)
        {
            return;
        }

        if (_dice.Next(3) == 0)
        {
            _bot.PlayMatch();
        }
        else
        {
            _bot.PlayAttempt();
        }
    }

    private void TapSomeButton()
    {
        var targets = game.App.Scene.Live<PointerTarget>()
            .Where(target => target is Button or TextField && PointerRouter.TargetAt(target.Rect.WorldCenter) == target)
            .ToArray();
        var spot = targets.Length > 0 ? Pick(targets).Rect.WorldCenter : Anywhere();
        for (int taps = _dice.Next(5) == 0 ? 3 : 1; taps > 0; taps--)
        {
            game.Tap(spot);
        }
    }

    private void WatchForDeadEnd()
    {
        var place = new StringBuilder($"turn {game.Manager.CurrentTurn}, attempt {game.Manager.AttemptCount}:");
        foreach (var panel in game.Ui.uiPanelList.Where(panel => panel.IsShown))
        {
            Visited.Add(panel.GetType().Name);
            place.Append(' ').Append(panel.GetType().Name);
        }

        if (place.ToString() != _place)
        {
            (_place, _arrivedAt) = (place.ToString(), game.SecondsPlayed);
        }
        else if (game.SecondsPlayed - _arrivedAt > Patience)
        {
            Stuck.Add(_place);
            _place = "";
            game.Restart();
        }
    }

    private T Pick<T>(T[] items) => items[_dice.Next(items.Length)];

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, _dice.NextDouble() * 5.5));
}
