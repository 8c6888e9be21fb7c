using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>The screen on which the player picks one of the venue levels.</summary>
public sealed class ravovo_LevelScreen(VenueState venue, manager figures)
    : LevelList(venue, ScrollValues, SceneName.VenueLevel, loadingSeconds: 3)
{
    const string TotalStarsKey = "ravovo_totalStars";

    /// <summary>The number by which the venue store knows this screen.</summary>
    const int Island = 4;

    static readonly float[] ScrollValues =
    [
        0, 0, 0, 0.02992489f, 0.04774385f, 0.06882774f, 0.08331769f, 0.1007475f, 0.1181393f, 0.1365838f,
        0.17f, 0.19f, 0.208f, 0.218f, 0.228f, 0.243f, 0.264f, 0.279f, 0.299f, 0.3189f,
        0.335f, 0.353f, 0.37f, 0.387f, 0.408f, 0.4257f, 0.4399f, 0.46f, 0.481f, 0.4966f,
        0.516f, 0.535f, 0.55f, 0.567f, 0.583f, 0.608f, 0.6227f, 0.6414f, 0.656f, 0.674f,
        0.693f, 0.712f, 0.7268f, 0.7464f, 0.7639f, 0.7809f, 0.7976f, 0.8181f, 0.835f, 0.8519f,
        0.8715f, 0.886f, 0.905f, 0.923f, 0.94f, 0.958f, 0.972f, 1, 1, 1,
    ];

    /// <summary>The highest star total seen; it never falls.</summary>
    public int TotalStars => Keys.GetInt(TotalStarsKey);

    /// <summary>Applies a level's goal and gives its target and seconds. A number without a row leaves the last goal.</summary>
    public void setValues(int level_no, out int target, out int time_t)
    {
        VenueLevels.RowOf(level_no)?.WriteTo(figures);
        (target, time_t) = (figures.levelTarget, figures.LevelSeconds);
    }

    public override void OnMode1_LevelBtnClick()
    {
        Game.Ads.Hide_Ads();
        Sound.Play_btnSound();
        ChooseClickedLevel();
    }

    public override void store_newIsland()
    {
        Game.Ads.Hide_Ads();
        venue.isFromLevelScreen = true;
        Keys.SetInt(VenueKey.IslandOpen, Island);
        LeaveFor(SceneName.VenueStore);
    }

    public void backBtn() => LeaveFor(SceneName.MainMenu);

    protected internal override void Start()
    {
        (venue.currentLevel, venue.isFromLevelScreen) = (0, false);
        Game.Ads.Hide_Ads();
        Sound.Music.Enabled = true;
        Sound.MusicPicker.Request(MusicSide.Menu);
        base.Start();
        Keys.SetInt(TotalStarsKey, Math.Max(TotalStars, venue.Progress.TotalStars));
    }

    void LeaveFor(string scene)
    {
        Stage.LoadScene(scene);
        Sound.Play_btnSound();
    }
}
