namespace Halvorin.Playtest.Monkeying;

/// <summary>
/// One save in the monkey's hands: spell after spell, each ended by a rescue or by closing the game and starting it again.
/// Its seed decides everything, so a fault can be had again.
/// </summary>
sealed class Outing(int seed)
{
    /// <summary>How many steps the monkey itself takes, at the least.</summary>
    public const int Length = 20_000;

    const int StepsBetweenDrawings = 17, StepsBetweenStocktakings = 61;

    readonly Random dice = new(seed);
    readonly Belongings belongings = new();
    readonly BlindCanvas canvas = new();

    public int Seed => seed;

    /// <summary>For each place, how many of the monkey's moves were made there.</summary>
    public Dictionary<Place, int> Visits { get; } = [];

    public long MonkeySteps { get; private set; }
    public int Rescues { get; private set; }

    /// <summary>What went wrong, if anything did.</summary>
    public string? Fault { get; private set; }

    public void Run()
    {
        Playthrough play = Launch(new() { Saved = FirstSave() });
        try
        {
            while (MonkeySteps < Length)
            {
                Spell(play);
                if (play.Outside.HasQuit || dice.OneIn(8)) play = Relaunch(play);
                else if (dice.OneIn(2) || MonkeySteps >= Length) Rescue(play);
            }
            belongings.Check(play.Game);
        }
        catch (Exception fault)
        {
            IEnumerable<string> offered = play.Game.Shown().Where(thing => thing.IsTouchable && play.CanPress(thing))
                .Select(thing => $"{thing.Parent!.Name}/{thing.Name}");
            Fault = $"step {play.Game.Steps} in {play.Game.SceneName}: {fault}\n   on offer: {string.Join(", ", offered)}";
        }
    }

    /// <summary>Empty, mid-career and complete, in turn.</summary>
    Dictionary<string, object> FirstSave()
    {
        int kind = Math.Abs(seed % 3);
        if (kind == 0) return [];

        Playthrough play = Playthrough.In(SceneName.MainMenu, game =>
        {
            SaveGames.ReachGate(game, game.Venue, Reached(game.Venue));
            SaveGames.ReachGate(game, game.Restaurant, Reached(game.Restaurant));
            game.manager.rateUs_counting = dice.Next(5);
            if (kind == 2) SaveGames.BuyAllEquipment(game);
            game.manager.totalCash = dice.GetItems([0, 3_000, 200_000], 1)[0];
        });
        return play.Outside.Saved;

        int Reached(LevelState levels) => kind == 2 ? levels.Progress.Levels + 1 : dice.Next(2, levels.Progress.Levels);
    }

    /// <summary>Half of the launches come a day later, with a bonus due, and half have fickle ad networks.</summary>
    Playthrough Launch(Surroundings before)
    {
        var outside = new Surroundings { Saved = before.Saved, Now = before.Now.AddDays(dice.Next(2)) };
        AdAnswer[] answers = [AdAnswer.Filled, AdAnswer.Failed, AdAnswer.Never, new(true, Steps: 200)];
        if (dice.OneIn(2)) outside.AdAnswers = (_, _) => answers[dice.Next(answers.Length)];

        var play = new Playthrough(dice.Next(), outside);
        play.Stepped += () =>
        {
            if (outside.Errors is [string error, ..]) throw new InvalidOperationException($"The game logged: {error}");
            if (play.Game.Steps % StepsBetweenDrawings == 0) play.Game.Draw(canvas);
            if (play.Game.Steps % StepsBetweenStocktakings == 0) belongings.Check(play.Game);
        };
        return play;
    }

    Playthrough Relaunch(Playthrough play)
    {
        belongings.Check(play.Game);
        play.Game.Close();
        return Launch(play.Outside);
    }

    /// <summary>The monkey has its way for a while.</summary>
    void Spell(Playthrough play)
    {
        var monkey = new Monkey(play, dice, lingers: dice.OneIn(2));
        for (long end = MonkeySteps + dice.Next(100, 2500); MonkeySteps < end && !play.Outside.HasQuit;)
        {
            foreach (Place place in Place.All.Where(place => place.IsOn(play.Game)))
                Visits[place] = Visits.GetValueOrDefault(place) + 1;

            long before = play.Game.Steps;
            monkey.Move();
            MonkeySteps += play.Game.Steps - before;
            if (dice.OneIn(40)) Interlude(play);
        }
    }

    /// <summary>Lets a level get on: towards a win in the scripted player's hands, or towards a loss in nobody's.</summary>
    void Interlude(Playthrough play)
    {
        if (Rescuer.PlayerFor(play) is not { } player) return;
        if (play.Controller.IsPaused) play.Wait(dice.Next(3));
        else if (dice.OneIn(2)) player.PlayFor(dice.Next(2, 60));
        else
        {
            // Back just before the time is out, or just after, when an ending is easiest to upset.
            int seconds = dice.OneIn(2) ? dice.Next(30) : play.Controller.Clock.SecondsLeft - dice.Next(3);
            LevelState level = play.Controller.Level;
            for (int left = Stage.StepsIn(seconds); left > 0 && !level.isLevelComplete; left--) play.Step();
        }
    }

    void Rescue(Playthrough play)
    {
        var rescuer = new Rescuer(play);
        rescuer.Settle();
        if (dice.OneIn(2)) rescuer.FinishLevel();
        rescuer.ReturnToTitle();
        rescuer.WinFromTitle(restaurantToo: dice.OneIn(2));
        Rescues++;
    }
}
