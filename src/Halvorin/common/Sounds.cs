/*
 * Holds one shared Sound object for each effect, loop and tune, built from a name when the class
 * is initialised. SoundController passes the effects to its one-shot sources, and
 * changeRandomBGSOUND picks menu tunes from here. The string ties an entry to its asset, so a
 * field can be renamed freely in code while its string must change together with the asset.
 */
namespace Halvorin.Common;

/// <summary>Every sound of the game; each has a recipe or score of the same name under assets/sound.</summary>
public static class Sounds
{
    // The sound player's effects.
    public static readonly Sound itemReady = new("itemReady");
    public static readonly Sound coldrinkReady = new("coldrinkReady");
    /// <summary>
    /// Played through PlayAtFullVolume, which first sets the volume of the first effects source to
    /// 1; coinCollect and others go straight to swithAudioSources and leave the volume as it is.
    /// </summary>
    public static readonly Sound star = new("star");
    public static readonly Sound levelCompleted = new("levelCompleted");
    public static readonly Sound btn_sound = new("btn_sound");
    public static readonly Sound coinIncrease = new("coinIncrease");
    public static readonly Sound ClickSound = new("ClickSound");
    public static readonly Sound platePlaces = new("platePlaces");
    public static readonly Sound notCompatible = new("notCompatible");
    public static readonly Sound pool_sound = new("pool_sound");
    public static readonly Sound casino_sound = new("casino_sound");
    public static readonly Sound Scenechange_sound = new("Scenechange_sound");
    public static readonly Sound Girl_come = new("Girl_come");
    public static readonly Sound boy_come = new("boy_come");
    public static readonly Sound promptCome = new("promptCome");
    public static readonly Sound promptExit = new("promptExit");
    public static readonly Sound levelFail = new("levelFail");
    public static readonly Sound coinCollect = new("coinCollect");
    public static readonly Sound girl_loss = new("girl_loss");
    public static readonly Sound boy_loss = new("boy_loss");
    public static readonly Sound girl_serve = new("girl_serve");
    public static readonly Sound boy_serve = new("boy_serve");
    public static readonly Sound store_item_buy = new("store_item_buy");
    public static readonly Sound restaurant_buy_prompt = new("restaurant_buy_prompt");
    public static readonly Sound girl_thankyou = new("girl_thankyou");
    public static readonly Sound boy_baby_serve = new("boy_baby_serve");
    /// <summary>
    /// Unlike notCompatible, this is played without resetting the volume, so it keeps whatever
    /// level the chosen source has.
    /// </summary>
    public static readonly Sound itemCanNotBePlaced = new("itemCanNotBePlaced");
    public static readonly Sound toast_ready = new("toast_ready");
    public static readonly Sound cruise_sound = new("cruise_sound");
    public static readonly Sound title_sound = new("title_sound");
    /// <summary>
    /// Names count from 1 but the list from 0, so Play_man_hello(4) reads index 3, which is
    /// man4_hello. A number outside 1 to 4 throws.
    /// </summary>
    public static readonly IReadOnlyList<Sound> man_hello = [.. Enumerable.Range(1, 4).Select(n => new Sound($"man{n}_hello"))];
    /// <summary>
    /// The number stands between underscores here, as in girl_1_hello, whereas the men's names have
    /// man1_hello; the two patterns are not interchangeable.
    /// </summary>
    public static readonly IReadOnlyList<Sound> girl_hello =
        [.. Enumerable.Range(1, 4).Select(n => new Sound($"girl_{n}_hello"))];

    // Small answers to the player's hand.
    public static readonly Sound PickUp = new("pick_up");
    public static readonly Sound Served = new("served");
    public static readonly Sound Whoosh = new("whoosh");
    public static readonly Sound Dustbin = new("dustbin");
    public static readonly Sound Burnt = new("burnt");
    public static readonly Sound Topping = new("topping");

    // Loops of things at work.
    public static readonly Sound Sizzle = new("sizzle");
    /// <summary>
    /// Like its neighbours it is built from a name alone, so nothing in the declaration itself
    /// marks it as a loop.
    /// </summary>
    public static readonly Sound Bubbling = new("bubbling");
    public static readonly Sound Pouring = new("pouring");
    public static readonly Sound Brewing = new("brewing");
    public static readonly Sound Toasting = new("toasting");
    public static readonly Sound ClockTicking = new("clock_ticking");

    // Music.
    public static readonly Sound Calypso = new("calypso");
    /// <summary>
    /// With Calypso it makes up the list that changeRandomBGSOUND draws from on a return to the
    /// menu side; the draw may repeat the tune last played. A new menu tune must be added to that
    /// list as well as here.
    /// </summary>
    public static readonly Sound Shanty = new("shanty");
    public static readonly Sound HubMusic = new("hub_music");
    public static readonly Sound RestaurantMusic = new("restaurant_music");
    public static readonly Sound ZombieMusic = new("zombie_music");
    public static readonly Sound CasinoMusic = new("casino_music");
    public static readonly Sound PoolMusic = new("pool_music");
    public static readonly Sound AdvertJingle = new("advert_jingle");
}
