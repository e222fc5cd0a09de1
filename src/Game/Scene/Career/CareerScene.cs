/*
 * Puts together the career's controllers and screens and links them to each other. The private
 * constructor does the work in an order set by what each builder needs, and Build merely calls it.
 * Connect is a separate step, since the bracket and the history need a navigator that isn't among
 * the constructor's arguments. The teams are read and checked here too, and the coins that fly to
 * the menu's counter are built here.
 */
using GameUI;

namespace Korvane.Game;

/// <summary>Builds the career: its two controllers, and every screen between one match and the next.</summary>
public sealed class CareerScene
{
    private CareerScene(ScreenLayers layers, IconData icons, TeamScene team, MultiplayerScene multiplayer)
    {
        var leagues = LeagueCatalogue.Load();
        var career = new SceneObject("Career");
        var teams = new TeamListAsset { teamList = LoadTeams(), iconData = icons };
        // The order from here on matters: the bracket needs this controller, the menu needs the
        // bracket, and the flying coins need the menu's balance. A property read before its line
        // would still be null.
        EliminationController = career.Add(new EliminationController(teams));
        Bracket = BracketBuilder.Build(layers.Screens, EliminationController, leagues);
        Menu = MenuBuilder.Build(layers.Screens, team, multiplayer.Popup, Bracket);
        History = HistoryBuilder.Build(layers.Screens);
        // Links both ways: the new controller receives the panel, and the panel and the property
        // receive the controller.
        HistoryController = History.historyController = career.Add(new HistoryController { historyPanel = History });
        Versus = VersusBuilder.Build(layers.Screens);
        Victory = ResultBuilder.BuildVictory(layers.Screens);
        Champion = ResultBuilder.BuildChampion(layers.Screens);
        Defeat = ResultBuilder.BuildDefeat(layers.Screens);
        Coins = BuildFlyingCoins(layers.Coins, Menu.balance);

        // Both sets of art are made once and shared by the five league panels, so a change to
        // either set reaches all of them.
        var (normalArt, longArt) = (CareerArt.VisualsOf(leagues.ShortLadder), CareerArt.VisualsOf(leagues.LongLadder));
        foreach (var panel in (LeaguePanel[])[Bracket, History, Victory, Champion, Defeat])
        {
            (panel.leagueVisuals, panel.leagueVisualsAlternative) = (normalArt, longArt);
        }
    }

    public EliminationController EliminationController { get; }
    public HistoryController HistoryController { get; }
    public MainPanel Menu { get; }
    public EliminationPanel Bracket { get; }
    public HistoryPanel History { get; }
    public VSPanel Versus { get; }
    public VictoryPanel Victory { get; }
    public ChampionPanel Champion { get; }
    public DefeatPanel Defeat { get; }
    public GoldParticleSystem Coins { get; }

    public static CareerScene Build(ScreenLayers layers, IconData icons, TeamScene team, MultiplayerScene multiplayer) =>
        new(layers, icons, team, multiplayer);

    /// <summary>Gives the screens that navigate by themselves their navigator.</summary>
    public void Connect(UIManager navigator) => Bracket.uIManager = History.uIManager = navigator;

    private static List<Team> LoadTeams()
    {
        // One less than the starting field, as the player's own team isn't in the list.
        const int Needed = EliminationController.startingTeamCount - 1;
        var teams = Assets.Data<TeamEntry[]>("teams");
        Assets.Check("teams", teams.Length >= Needed, $"it must list at least {Needed} teams");
        // Checks for duplicate and forbidden ids at once: the count reaches the list's length only
        // if no entry is dropped as a repeat or for its id. Ids 3, 4, 4 give 2 out of 3, and so do
        // 3, 4, -1.
        Assets.Check(
            "teams", teams.DistinctBy(team => team.Id).Count(team => team.Id is >= 0 and not Team.PlayerID) == teams.Length,
            $"each team needs an id of its own, not negative and not {Team.PlayerID}");
        return [.. teams.Select(team => new Team(team.Id) { teamName = team.Name, teamLogo = Crests.Named(team.Crest) })];
    }

    /// <summary>Every screen has its coin pill in the same place, so the menu's serves as the destination for all.</summary>
    private static GoldParticleSystem BuildFlyingCoins(RectTransform canvas, CoinCounter counter)
    {
        var overlay = canvas.Group("Flying coins");
        // The veil blocks the pointer and is made before any coin, so the coins come after it in
        // the overlay.
        overlay.Picture("career/coin-veil").Rect.Add(new PointerBlocker());
        // The counter must have a Titled with an icon by now; if either is null, building the
        // scene stops here with a null reference. The template makes no coin until it is used.
        return overlay.Rect.Add(new GoldParticleSystem
        {
            overlay = overlay,
            destinationPosition = counter.Get<Titled>()!.Icon!.Rect,
            goldParticle = new Template("Coin", parent => BuildCoin(parent!)),
        });
    }

    /// <summary>Neighbours spin at different speeds, so that the flock glitters.</summary>
    private static SceneObject BuildCoin(Transform flock)
    {
        var coin = flock.Icon("coin", 112);
        string[] turns = ["turned", "edge", "returning"];
        // The plain face fills two of the five frames, so it stays in view twice as long as each
        // turned one. The speed depends on the number of children in the flock: 3 give 1.33, and 7
        // start again at 1, so it ranges from 1 to 1.66.
        coin.Rect.Add(new ImageSequenceWidget
        {
            spriteSet = [coin.Sprite!, coin.Sprite!, .. turns.Select(turn => Assets.Sprite($"career/coin-{turn}"))],
            sequenceTimeScale = 1 + flock.Children.Count % 7 * 0.11f,
        });
        return coin.SceneObject;
    }

    /// <summary>A computer team as its file lists it.</summary>
    private sealed record TeamEntry(int Id, string Name, string Crest);
}
