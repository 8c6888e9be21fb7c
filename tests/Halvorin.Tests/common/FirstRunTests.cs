/*
 * Checks the values that a fresh install stores, and that stored ones survive. The first test runs
 * each writer component alone in a made-up scene and compares all it saved, while the others start
 * the real game at the title and look up single keys.
 */
namespace Halvorin.Tests.Common;

public class FirstRunTests
{
    /// <summary>
    /// The count covers all keys of the writer. The strings list those above zero, grouped by
    /// value, so every key they leave out must be 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(setAllKeys), 22, "1: breadPlate_Number breadToaster_Number teaMachineNumber",
        "8: juice_timer soup1_makingTime soup2_makingTime tea_timer toaster_timer")]
    [InlineData(typeof(setAllKeys_Ravovo), 52,
        "1: isShowTutorial isballonBought_Ravovo noOfJuice_Ravovo panCount_Ravovo plateCount_Ravovo",
        "8: coffeeMakingTime_Ravovo juiceMakingTime_Ravovo panMakingTime_Ravovo",
        "9: greenBolierTimer_Ravovo orangeBolierTimer_Ravovo redBolierTimer_Ravovo yellowBolierTimer_Ravovo",
        "12: panBurningTime_Ravovo")]
    [InlineData(typeof(new_Manager), 47,
        "1: Mode1_table_noSelected Mode2_table_noSelected Mode3_table_noSelected OmlatePanNumber OmlatePlate_Number "
        + "breadPlate_Number breadToaster_Number coffeeNumberMode1 coffeeNumberMode2 isCoffeeMachineOnTap "
        + "isCoffeeMachineOnTap_mode2 isJuiceMachineOnTap isTeaMachineOnTap juiceNumber teaNumber",
        "8: coffee2_timer coffee_timer juice_timer omlatePan_timer tea_timer toaster_timer")]
    public void Each_writer_gives_all_its_keys_their_defaults(Type writer, int count, params string[] aboveZero)
    {
        var outside = new Surroundings();
        var component = (Component)Activator.CreateInstance(writer)!;
        // Any scene name yields one object bearing the writer, so nothing else can add keys to the
        // store.
        var game = new Game(outside.Services, 1, (_, name) => new SceneObject(name).With(component));
        game.LoadScene("defaults");
        game.Step();

        Assert.Equal(count, outside.Saved.Count);
        // The cast unboxes, so it throws if a writer stores anything but an int. Ordinal order
        // puts capitals first, which is why Mode1_table_noSelected precedes breadPlate_Number.
        Assert.Equal(aboveZero, outside.Saved
            .GroupBy(entry => (int)entry.Value, entry => entry.Key).Where(keys => keys.Key != 0).OrderBy(keys => keys.Key)
            .Select(keys => $"{keys.Key}: {string.Join(' ', keys.Order(StringComparer.Ordinal))}"));
    }

    [Fact]
    public void A_new_player_has_1000_coins_and_nothing_else()
    {
        var saved = Playthrough.AtTitle().Outside.Saved;

        Assert.Equal(1000, saved["Total_Cash"]);
        // This one is stored as a float, unlike the whole numbers around it.
        Assert.Equal(0f, saved["xp_value"]);
        Assert.All(
            [
                "xp_level", "ShowHighestScore", "rateUs_counting", "isRateus", "is_rate10", "isMode2Unlock", "isMode3Unlock",
                "mode1_star", "mode2_star", "mode3_star",
            ],
            key => Assert.Equal(0, saved[key]));
    }

    [Fact]
    public void A_default_never_replaces_a_stored_value()
    {
        // Zeros matter here: a stored Total_Cash of 0 must not be taken for a missing one and
        // become 1000, nor isShowTutorial go back to 1.
        Dictionary<string, object> earlier = new()
        {
            ["Total_Cash"] = 0, ["breadPlate_Number"] = 3, ["isRateus"] = 2, ["isShowTutorial"] = 0, ["xp_value"] = 12.5f,
        };
        var play = Playthrough.AtTitle(outside: new() { Saved = new(earlier) });

        Assert.All(earlier, entry => Assert.Equal(entry.Value, play.Outside.Saved[entry.Key]));
    }
}
