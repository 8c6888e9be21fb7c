using Halvorin.Scenes;

namespace Halvorin.Playtest;

/// <summary>The real game without a window, and a pair of hands that reach it only through the pointer.</summary>
public sealed class Playthrough
{
    /// <summary>A person's pace, in seconds.</summary>
    public const float TapSeconds = 0.3f, DragSeconds = 0.5f;

    /// <summary>Launches the program. Nothing has run yet.</summary>
    public Playthrough(int seed = 1, Surroundings? outside = null)
    {
        Outside = outside ?? new();
        Game = SceneCatalog.NewGame(Outside.Services, seed);
        Advance = Game.Step;
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>How a step is taken, for whoever wants to time it or show it in a window.</summary>
    public Action Advance { get; set; }

    public Game Game { get; }
    public Surroundings Outside { get; }
    public KeyValueStore Keys => Game.Keys;

    /// <summary>How often the hands have let go, after a click or a drag.</summary>
    public int Releases { get; private set; }

    /// <summary>The first shown object of this name or path; throws when there is none.</summary>
    public SceneObject this[string path] =>
        Game.Find(path) ?? throw new InvalidOperationException($"\"{path}\" is not shown in {Game.SceneName}.");

    /// <summary>A game past its privacy gate, on the title menu, with every first-run default written.</summary>
    public static Playthrough AtTitle(int seed = 1, Surroundings? outside = null)
    {
        var play = new Playthrough(seed, outside);
        play.Keys.SetInt(Key.PrivacyPolicy, 1);
        play.WaitForScene(SceneName.MainMenu);
        return play;
    }

    /// <summary>
    /// A game that has just loaded this scene, with both tutorials done unless <paramref name="prepare"/> says
    /// otherwise.
    /// </summary>
    public static Playthrough In(string scene, Action<Game>? prepare = null, int seed = 1, Surroundings? outside = null)
    {
        Playthrough play = AtTitle(seed, outside);
        play.Game.Venue.IsTutorialPending = play.Game.Restaurant.IsTutorialPending = false;
        prepare?.Invoke(play.Game);
        play.Game.LoadScene(scene);
        play.Step();
        return play;
    }

    /// <summary>A venue level that has just begun, for a player who has won those before it and met their gates.</summary>
    public static Playthrough InVenueLevel(int level, Action<Game>? prepare = null, int seed = 1, Surroundings? outside = null) =>
        In(SceneName.VenueLevel, game => { SaveGames.ReachVenueLevel(game, level); prepare?.Invoke(game); }, seed, outside);

    /// <summary>
    /// A main-restaurant level that has just begun, for a player who has won those before it and met their gates.
    /// </summary>
    public static Playthrough AtRestaurantLevelStart(
        int level, Action<Game>? prepare = null, int seed = 1, Surroundings? outside = null) =>
        In(SceneName.RestaurantLevel, game =>
        {
            SaveGames.ReachRestaurantLevel(game, level);
            prepare?.Invoke(game);
        }, seed, outside);

    /// <summary>The same, less the panel of a new item, for whatever is not about that.</summary>
    public static Playthrough InRestaurantLevel(
        int level, Action<Game>? prepare = null, int seed = 1, Surroundings? outside = null)
    {
        Playthrough play = AtRestaurantLevelStart(level, prepare, seed, outside);
        if (Restaurant.ItemPanel.DueIn(play.Game.Restaurant) is not null) play["panel_tut"].Hide();
        return play;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Advance();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Stage.StepsIn(seconds));

    /// <summary>Steps until the condition holds and returns the seconds that took; throws when it doesn't in time.</summary>
    public float WaitUntil(Func<bool> condition, float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int steps = 0;
        for (; !condition(); steps++)
        {
            if (steps >= Stage.StepsIn(limit)) throw new TimeoutException($"Waited {limit} s in {Game.SceneName} for {what}.");
            Step();
        }
        return (float)steps / Stage.StepsPerSecond;
    }

    public float WaitFor(string path, float limit = 30) => WaitUntil(() => Sees(path), limit, path);

    public float WaitForScene(string scene, float limit = 10) => WaitUntil(() => Game.SceneName == scene, limit, scene);

    public bool Sees(string path) => Game.Find(path) is not null;

    public string TextOf(string path) => (this[path].TryGet<Label>() ?? this[path]["Label"].Label).Text;

    /// <summary>The middle of an object's touch area on the screen.</summary>
    public Vector2 PixelOf(SceneObject thing) => Vector2.Transform(thing.TouchBounds.Centre, Game.ToScreen(thing.Space));

    /// <summary>Whether a press on the object would reach it.</summary>
    public bool CanPress(SceneObject thing) => Game.Input.Pick(PixelOf(thing)) == thing;

    /// <summary>Clicks where the object is, whatever lies over it, and takes one step.</summary>
    public void Click(string path) => Click(this[path]);

    public void Click(SceneObject thing) => Click(PixelOf(thing));

    public void Click(Vector2 pixel)
    {
        Game.Input.Press(pixel);
        Game.Input.Release(pixel);
        Releases++;
        Step();
    }

    /// <summary>Clicks at a person's pace; throws when the press would not reach the object.</summary>
    public void Tap(string path) => Tap(this[path]);

    public void Tap(SceneObject thing)
    {
        if (!CanPress(thing))
            throw new InvalidOperationException(
                $"A press on {thing} would go to {Game.Input.Pick(PixelOf(thing))?.Path ?? "nothing"}.");
        Click(thing);
        Step(Stage.StepsIn(TapSeconds) - 1);
    }

    /// <summary>Drags at a person's pace, aiming with the pointer.</summary>
    public void Drag(SceneObject thing, SceneObject onto) => Drag(PixelOf(thing), PixelOf(onto));

    public void Drag(Vector2 from, Vector2 to)
    {
        Carry(from, to);
        Drop();
    }

    /// <summary>Presses and moves, and keeps holding.</summary>
    public void Carry(Vector2 from, Vector2 to)
    {
        Game.Input.Press(from);
        Step();
        int moves = Stage.StepsIn(DragSeconds) - 2;
        for (int i = 1; i <= moves; i++)
        {
            Game.Input.Move(Vector2.Lerp(from, to, Ease.InOut((float)i / moves)));
            Step();
        }
    }

    public void Drop()
    {
        Game.Input.Release(Game.Input.Pointer);
        Releases++;
        Step();
    }

    public void Back()
    {
        Game.Input.Back();
        Step();
    }
}
