namespace Halvorin.Common;

/// <summary>One run of Halvorin: the stage, and all the state that lives from one scene to the next.</summary>
public sealed class Game : Stage
{
    readonly Func<Game, string, SceneObject> scenes;
    readonly Notices notices = new();

    public Game(Services services, int seed, Func<Game, string, SceneObject> scenes) : base(services, seed)
    {
        this.scenes = scenes;
        manager = new(Keys);
        Venue = new(Keys);
        Restaurant = new(Keys);
        Survivors.Add(SoundController.Build()).Add(Sound);
        Survivors.Add(Kit.Root("notices", Layer.Notice)).Add(notices);
    }

    public manager manager { get; }
    public RunFlags Flags { get; } = new();
    public VenueState Venue { get; }
    public RestaurantState Restaurant { get; }
    public SoundController Sound { get; } = new();
    public ChefRoster Chefs { get; } = new();

    /// <summary>Absent until the privacy gate has been passed.</summary>
    public IGameServices? GameServices { get; set; }

    /// <summary>Shows a brief notice over whatever is on screen.</summary>
    public void Notify(string text) => notices.Post(text);

    /// <summary>Opens the game's store page, where a player rates it, or tells the player why not.</summary>
    public void OpenStorePage() => OpenAddress(Services.Settings.StorePageAddress, "Rating isn't available in this version.");

    /// <summary>Opens the page of the maker's other games, or tells the player why not.</summary>
    public void OpenDeveloperPage() =>
        OpenAddress(Services.Settings.DeveloperPageAddress, "More games aren't available in this version.");

    protected override SceneObject Build(string scene) => scenes(this, scene);

    /// <summary>An address from the settings is empty until whoever hands the game out sets it.</summary>
    void OpenAddress(string address, string unavailable)
    {
        if (address == "") Notify(unavailable);
        else if (!Services.Device.OpenUrl(address)) Notify("The page didn't open. Please try again later.");
    }
}

/// <summary>A component that is part of the game, and so can reach its state.</summary>
public abstract class Behaviour : Component
{
    protected Game Game => (Game)Stage;
    protected KeyValueStore Keys => Stage.Keys;
    protected manager manager => Game.manager;
    protected SoundController Sound => Game.Sound;
}
