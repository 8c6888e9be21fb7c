namespace Halvorin.Playtest;

/// <summary>Brings a level to its end without playing it, for whatever is about the ending alone.</summary>
public static class Endings
{
    extension(Playthrough play)
    {
        public LevelController Controller => play["levelLoader"].Get<LevelController>();

        /// <summary>Shuts the dining rooms, so that no customer comes or goes.</summary>
        public Playthrough WithoutGuests()
        {
            while (play.Game.Find("dining") is { } dining) dining.Hide();
            return play;
        }

        /// <summary>The last customer has paid and gone, and these are the takings. Takes one step.</summary>
        public void ClearRooms(int cash, int served = 0, int bonus = 0)
        {
            LevelState level = play.WithoutGuests().Controller.Level;
            (level.currentCashAmount, level.customerServed, level.bonus_amount) = (cash, served, bonus);
            play.Game.manager.TotalCustomerLeft = 0;
            foreach (SceneObject seat in play.Game.Scenery.Tree().Where(thing => thing.TryGet<Seat>() is not null))
                seat.Tag = Tags.Empty;
            play.Step();
        }
    }
}
