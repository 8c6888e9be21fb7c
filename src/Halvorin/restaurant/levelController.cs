/*
 * Fits the shared LevelList to the main restaurant with its scroll positions, level scene and
 * two-second loading time, and ties it to the ads, the store panel and the saved star count.
 */
using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>The hub's list of the main restaurant's levels.</summary>
public sealed class levelController(RestaurantState restaurant, SceneObject StorePanel)
    : LevelList(restaurant, ScrollValues, SceneName.RestaurantLevel, loadingSeconds: 2)
{
    static readonly float[] ScrollValues =
    [
        0, 0, 0.02219968f, 0.0469912f, 0.07178271f, 0.09657423f, 0.1213657f, 0.1461572f, 0.1709488f, 0.1957403f,
        0.2205318f, 0.2453233f, 0.2701148f, 0.2949063f, 0.3196979f, 0.3444894f, 0.3692809f, 0.3940724f, 0.4190306f, 0.4436554f,
        0.4684469f, 0.4932384f, 0.51803f, 0.5428214f, 0.567613f, 0.5924045f, 0.617196f, 0.6419875f, 0.666779f, 0.6893167f,
        0.7118546f, 0.7343923f, 0.75693f, 0.7794678f, 0.8020055f, 0.8245432f, 0.847081f, 0.8696188f, 0.8921564f, 0.9146942f,
        0.937232f, 0.9597697f, 0.9823074f, 1, 1,
    ];

    public override void OnMode1_LevelBtnClick()
    {
        // The choice may be turned down, so IsLoading is read only afterwards: the ads go away
        // just when a level is really on its way.
        ChooseClickedLevel();
        if (IsLoading) Game.Ads.Hide_Ads();
    }

    /// <summary>Opens the store as a panel over the list.</summary>
    public override void store_newIsland()
    {
        Refusal = null;
        StorePanel.Show();
    }

    protected internal override void Start()
    {
        base.Start();
        int stars = Levels.Progress.TotalStars;
        // The saved count is only raised: 12 becomes 15 when progress holds 15, but 20 stays 20.
        // The hub adds it into TotalStars.
        if (stars > manager.mode1_star) manager.mode1_star = stars;
    }
}
