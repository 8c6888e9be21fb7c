using Halvorin.VenueKitchen;
using Plate = Halvorin.VenueKitchen.plateFunctionality_ravovo;

namespace Halvorin.Playtest.Players;

/// <summary>The work at the zombie restaurant's stations. Each call makes one move at most, and tells whether it did.</summary>
sealed class ZombieCook(
    VenueView view, SceneObject stations, Func<SceneObject?, bool> tap, Func<SceneObject?, SceneObject, bool> drag)
{
    /// <summary>A customer with less patience would be gone before a dish could be cooked.</summary>
    const float LeastPatience = 30;

    static readonly Dictionary<string, string> Bowls = new()
    {
        ["octopus"] = "ocotpus_bowl", ["fish"] = "fish_bowl", ["mashroom"] = "mashroom_bowl",
    };

    /// <summary>In the order of their places, which is also that in which they take food and sauce.</summary>
    IEnumerable<Plate> Plates => view.OnWorktop<Plate>().OrderBy(plate => (-plate.Object.Position.Y, plate.Object.Position.X));

    /// <summary>Moves the ordered dishes on: from bowl to pan, to plate, to sauce.</summary>
    public bool TendPans()
    {
        CookedItem[] onPans = [.. view.OnWorktop<CookedItem>()];
        if (tap(onPans.FirstOrDefault(item => item.isBurnt)?.Object)) return true;

        List<Wish> wishes = [.. view.Waiting.SelectMany(DishesOf)];
        List<Plate> spare = [.. Plates.Where(plate => plate.HasMain && Claim(wishes, wish => wish.Dish == plate.Dish) is null)];
        if (AddSauce(spare, wishes)) return true;

        if (onPans.FirstOrDefault(item => item.canDrag) is { } ready)
        {
            if (Plates.Any(plate => !plate.HasMain)) return tap(ready.Object);
            if (Plates.Count() < Owned("platePlaces")) return tap(stations["generatePlate1"]);
            if (wishes.Count > 0 && ThrowAway(spare.FirstOrDefault())) return true;
        }

        foreach (CookedItem item in onPans) Claim(wishes, wish => wish.Main == item.Ingredient.Name);
        if (onPans.Length == Owned("mainFoodCookingPlace")) return false;
        if (wishes.Find(wish => wish.Patience >= LeastPatience) is { } next) return tap(stations[Bowls[next.Main]]);

        // While octopus is all there is, somebody will soon want one.
        return onPans.Length == 0 && spare.Count == 0 && Bowls.Values.Count(bowl => stations[bowl].IsShown) == 1
            && tap(stations[Bowls["octopus"]]);
    }

    /// <summary>Keeps a drink under each machine, a soup beside each boiler and a plate on the board.</summary>
    public bool Restock()
    {
        IEnumerable<SceneObject> machines = stations.Children.Concat(stations["JuiceData"].Children);
        if (tap(VenueView.Parts<DrinkStation>(machines).FirstOrDefault(machine => machine.Drink is null)?.Object)) return true;

        foreach (soupMakingStart boiler in VenueView.Parts<soupMakingStart>(stations.Children))
        {
            ItemPlace place = boiler.Soup.BowlPlace;
            if (place.Item is null && place.Spot.IsShown && tap(stations["generatedBowls"])) return true;
            if (place.Item is { IsShown: true, Name: "bowl" } && tap(boiler.Object)) return true;
        }
        return !Plates.Any() && tap(stations["generatePlate1"]);
    }

    static IEnumerable<Wish> DishesOf(Diner customer) => VenueView.WantedBy(customer)
        .Select(item => new Wish(item.Name, customer.currentTym)).Where(wish => Bowls.ContainsKey(wish.Main));

    /// <summary>Strikes the first such wish off the list.</summary>
    static Wish? Claim(List<Wish> wishes, Predicate<Wish> fits)
    {
        Wish? wish = wishes.Find(fits);
        if (wish is not null) wishes.Remove(wish);
        return wish;
    }

    /// <summary>
    /// Finds wishes for spare dishes that lack only a sauce, which goes on the first plain dish, wanted or not.
    /// </summary>
    bool AddSauce(List<Plate> spare, List<Wish> wishes)
    {
        Plate? first = Plates.FirstOrDefault(plate => plate is { HasMain: true, Sauce: null });
        foreach (Plate plain in spare.FindAll(plate => plate.Sauce is null))
        {
            if (Claim(wishes, wish => wish.Main == plain.Main) is not { } wish) continue;
            if (plain == first) return tap(Jar(wish.Dish));
            if (spare.Contains(first!)) return ThrowAway(first);
            spare.Remove(plain);
        }
        return false;
    }

    SceneObject? Jar(string dish) => view.OnWorktop<sas_Functionality_ravovo1>()
        .Select(sauce => sauce.Object).FirstOrDefault(sauce => dish.EndsWith(sauce.Name));

    bool ThrowAway(Plate? plate) => drag(plate?.Object, stations["dustBin"]);

    int Owned(string places) => stations[places].Children.Count(place => place.IsShown);

    /// <summary>A dish in an order bubble.</summary>
    sealed record Wish(string Dish, float Patience)
    {
        public string Main => Dish.Split('+')[0];
    }
}
