/*
 * Sets up the part of the zombie kitchen where dishes are cooked and put together. AddTo creates
 * the plate places first, since both the sauces and the cooked food need them as targets, then the
 * pans, which the ingredient bowls need. A tap on a bowl is handled by a component that can make
 * an item for a pan, and that item carries its own tap component with the plate places and the
 * dustbin. Whatever has to be bought is registered with the kitchen's Sell together with its
 * cover.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;
using static Halvorin.Scenes.ZombieKitchen;

namespace Halvorin.Scenes;

/// <summary>Where the dishes are made: the plating board with its sauces, and the range with its ingredients.</summary>
static class ZombieDishes
{
    /// <summary>
    /// Plates and pans share this grid of two rows of three.
    /// </summary>
    const int Places = 6, PerRow = 3;

    static readonly Clip Flicker = Clip.Loop(0.7f, t => new()
    {
        Scale = new(1 + 0.03f * Ease.Wave(2 * t), 1 + 0.05f * Ease.Wave(3 * t)), Alpha = 0.9f + 0.1f * Ease.Wave(5 * t),
    });

    public static void AddTo(ZombieKitchen kitchen, Dustbin dustbin)
    {
        ItemPlace[] platePlaces = AddPlates(kitchen);
        AddSauces(kitchen, platePlaces);
        Pan[] pans = AddPans(kitchen);

        // The octopus bowl isn't passed to Sell, so it has no cover and is there from the start,
        // like the first plate place and the first pan.
        AddBowl("ocotpus_bowl", "octopus", "octopus", 717);
        SceneObject prowns = AddBowl("mashroom_bowl", "mashroom", "cactus", 817);
        SceneObject fishs = AddBowl("fish_bowl", "fish", "fish", 917);
        kitchen.Sell(prowns, VenueKey.Mashroom, 1, Cover("prownLock", "pot", prowns.Position));
        kitchen.Sell(fishs, VenueKey.Fish, 1, Cover("fish_Lock", "pot", fishs.Position));

        SceneObject AddBowl(string name, string kind, string picture, float x)
        {
            // One ingredient is made per bowl and shared by all the items that come from it.
            Ingredient ingredient = VenueItems.Ingredient(kind, picture);
            return kitchen.Add(Station(name, $"bowl_{picture}", World.At(x, 648), 94, 92))
                .With(new mainFoodCooking_ravovo(pans, pan => Tappable(ingredient, pan), kitchen.Worktop));
        }

        // Makes a new item with its own tap component for the given pan; the plate array and the
        // dustbin are shared.
        SceneObject Tappable(Ingredient ingredient, Pan pan)
        {
            var item = new CookedItem(ingredient, pan) { CooksThroughTutorial = true };
            var tap = new mainItemsFunctionalityNew_ravovo(item, platePlaces, dustbin);
            return VenueItems.Cooked(kitchen.Level, item, pan.Number, tap);
        }
    }

    static ItemPlace[] AddPlates(ZombieKitchen kitchen)
    {
        SceneObject board = kitchen.Add(new("platePlaces"));
        var places = new ItemPlace[Places];
        for (int i = 0; i < Places; i++)
        {
            // For i = 4 the column is 1 and the row is 1, which gives 500, 522.
            Vector2 at = World.At(400 + 100 * (i % PerRow), 432 + 90 * (i / PerRow));
            places[i] = new(board.Add(Place($"platePos{i + 1}", at, "plate_place")));
            // The first place is free. The others need the key at their own number, so platePos2
            // opens at 2 and platePos6 at 6.
            if (i > 0) kitchen.Sell(places[i].Spot, VenueKey.Plates, i + 1, Cobweb($"plateLock{i + 1}", "plate", at));
        }
        // The stack gets the array only after the loop has filled it.
        kitchen.Add(Station("generatePlate1", "plate_stack", World.At(398, 648), 96, 88))
            .With(new generatePlates_ravovo(Crockery.Plates, places, VenueItems.Plate, kitchen.Worktop));
        return places;
    }

    static void AddSauces(ZombieKitchen kitchen, ItemPlace[] platePlaces)
    {
        // Paired by index with SauceColours, so both must keep the same order and length; the
        // yellow sauce goes with the WhiteSas key.
        string[] flags = [VenueKey.RedSas, VenueKey.GreenSas, VenueKey.WhiteSas];
        foreach (var (i, colour) in VenueItems.SauceColours.Index())
        {
            // The jar, the spoonful and the hidden sauce on a plate all bear this name, so change
            // it in all three places.
            string name = $"{colour}_sas";
            Vector2 at = World.At(485 + 67 * i, 644);
            var slot = new generateMainToppings_ravovo(new(flags[i], Spoonful, $"{Sheet}/jar_{colour}"), kitchen.Worktop);
            SceneObject jar = kitchen.Add(new(name) { Position = at, Components = [slot, new Animator()] });
            kitchen.Sell(jar, flags[i], 1, Cover($"{colour}Lock", "jar", at));

            // The spoonful has a touch area but no sprite of its own.
            SceneObject Spoonful() =>
                new(name) { TouchArea = new(World.Size(64, 88)), Components = [new sas_Functionality_ravovo1(platePlaces)] };
        }
    }

    static Pan[] AddPans(ZombieKitchen kitchen)
    {
        SceneObject range = kitchen.Add(new("mainFoodCookingPlace"));
        // The place sits 10 pixels above the pan's centre, and pan and flame are moved back down
        // by the same amount. For the first pan the food rests at y = 414 and the pan is drawn at
        // y = 424.
        Vector2 underFood = World.Offset(0, 10);
        var pans = new Pan[Places];
        for (int i = 0; i < Places; i++)
        {
            Vector2 at = World.At(717 + 100 * (i % PerRow), 424 + 96 * (i / PerRow));
            SceneObject place = range.Add(Place($"place{i + 1}", at - underFood));
            SceneObject flame = place.Add(Kit.Picture($"{Sheet}/pan_flame", underFood).Hidden());
            // The underlay layer puts the flame beneath the pan.
            flame.Order = KitchenLayer.Underlay;
            place.Add(Kit.Picture($"{Sheet}/pan", underFood));
            // Pans are numbered from 1, and the number ends up in the name of the food. The flame
            // pops in first and then flickers.
            pans[i] = new(i + 1, new(place), flame.With(new Animator(Clips.PopIn with { Then = Flicker })));
            if (i > 0) kitchen.Sell(place, VenueKey.Pans, i + 1, Cobweb($"panLock{i + 1}", "pan", at + World.Offset(0, 4)));
        }
        return pans;
    }
}
