/*
 * Turns a building type into a ready scene in two steps: a switch constructs the matching
 * subclass, and Init then tells that scene which building it is. The subclass constructors take no
 * type, so between the two steps a scene has its buttons and contents but neither its
 * _buildingType nor its lobby picture. Nothing is cached, because a scene is destroyed when it is
 * popped and each visit needs a fresh one. A type without an arm in the switch gives null rather
 * than an exception.
 */
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Buildings.Aquarium;
using TinCan.Game.TownLife.Buildings.ArtMuseum;
using TinCan.Game.TownLife.Buildings.Bank;
using TinCan.Game.TownLife.Buildings.BeggarHouse;
using TinCan.Game.TownLife.Buildings.BoxingGym;
using TinCan.Game.TownLife.Buildings.Bulgogi;
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Buildings.CoffeeShop;
using TinCan.Game.TownLife.Buildings.ComicBookCafe;
using TinCan.Game.TownLife.Buildings.ConvenienceStore;
using TinCan.Game.TownLife.Buildings.EVChargingStation;
using TinCan.Game.TownLife.Buildings.Fitness;
using TinCan.Game.TownLife.Buildings.Fortune;
using TinCan.Game.TownLife.Buildings.Hospital;
using TinCan.Game.TownLife.Buildings.Hotdog;
using TinCan.Game.TownLife.Buildings.IceCream;
using TinCan.Game.TownLife.Buildings.JewelShop;
using TinCan.Game.TownLife.Buildings.Jjimjilbang;
using TinCan.Game.TownLife.Buildings.Mart;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Buildings.Pharmacy;
using TinCan.Game.TownLife.Buildings.PoliceOffice;
using TinCan.Game.TownLife.Buildings.Ramen;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Buildings.River;
using TinCan.Game.TownLife.Buildings.School;
using TinCan.Game.TownLife.Buildings.SingingRoom;
using TinCan.Game.TownLife.Buildings.SportShop;
using TinCan.Game.TownLife.Buildings.Stadium;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;
using TinCan.Game.TownLife.Buildings.Wall;
using TinCan.Game.TownLife.Buildings.Zoo;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Buildings;

/// <summary>Makes the scene of a town building, for the buildings that have one.</summary>
public static class TownBuildings
{
    /// <summary>A new scene of the building, given its type; null while the building has no scene.</summary>
    public static TownBuilding? Create(eTOWNBUILDING type)
    {
        // Only the matching arm runs, so one call constructs one scene and no other. Two arms pair
        // differing names: TaekwondoGym makes TownBuilding_Taekwondo, and Hanjeungmak makes
        // TownBuilding_Jjimjilbang. A building added to the enum stays without a scene until it
        // gets an arm here, since the last arm catches it without an error.
        TownBuilding? building = type switch
        {
            eTOWNBUILDING.CoffeeShop => new TownBuilding_CoffeeShop(),
            eTOWNBUILDING.ComicBookCafe => new TownBuilding_ComicBookCafe(),
            eTOWNBUILDING.Mart => new TownBuilding_Mart(),
            eTOWNBUILDING.Pharmacy => new TownBuilding_Pharmacy(),
            eTOWNBUILDING.Ramen => new TownBuilding_Ramen(),
            eTOWNBUILDING.SingingRoom => new TownBuilding_SingingRoom(),
            eTOWNBUILDING.Hotdog => new TownBuilding_Hotdog(),
            eTOWNBUILDING.Bulgogi => new TownBuilding_Bulgogi(),
            eTOWNBUILDING.ConvenienceStore => new TownBuilding_ConvenienceStore(),
            eTOWNBUILDING.IceCream => new TownBuilding_IceCream(),
            eTOWNBUILDING.Wall => new TownBuilding_Wall(),
            eTOWNBUILDING.Hospital => new TownBuilding_Hospital(),
            eTOWNBUILDING.EVChargingStation => new TownBuilding_EVChargingStation(),
            eTOWNBUILDING.SportShop => new TownBuilding_SportShop(),
            eTOWNBUILDING.RealEstate => new TownBuilding_RealEstate(),
            eTOWNBUILDING.Bank => new TownBuilding_Bank(),
            eTOWNBUILDING.PoliceOffice => new TownBuilding_PoliceOffice(),
            eTOWNBUILDING.ArtMuseum => new TownBuilding_ArtMuseum(),
            eTOWNBUILDING.Fortune => new TownBuilding_Fortune(),
            eTOWNBUILDING.Zoo => new TownBuilding_Zoo(),
            eTOWNBUILDING.BeggarHouse => new TownBuilding_BeggarHouse(),
            eTOWNBUILDING.Stadium => new TownBuilding_Stadium(),
            eTOWNBUILDING.SubwayStation => new TownBuilding_SubwayStation(),
            eTOWNBUILDING.AmusementPark => new TownBuilding_AmusementPark(),
            eTOWNBUILDING.Park => new TownBuilding_Park(),
            eTOWNBUILDING.TaekwondoGym => new TownBuilding_Taekwondo(),
            eTOWNBUILDING.River => new TownBuilding_River(),
            eTOWNBUILDING.Aquarium => new TownBuilding_Aquarium(),
            eTOWNBUILDING.School => new TownBuilding_School(),
            eTOWNBUILDING.Fitness => new TownBuilding_Fitness(),
            eTOWNBUILDING.Cavern => new TownBuilding_Cavern(),
            eTOWNBUILDING.BoxingGym => new TownBuilding_BoxingGym(),
            eTOWNBUILDING.JewelShop => new TownBuilding_JewelShop(),
            eTOWNBUILDING.Hanjeungmak => new TownBuilding_Jjimjilbang(),
            _ => null,
        };
        // Init has to come before the scene is shown: OnShow compares _buildingType with
        // RealEstate at night, and the hire and the random chat look up their part-timer and
        // script by it. Init also builds the lobby picture's path from the enum name, not the
        // class name, so Hanjeungmak loads town/lobbies/Hanjeungmak. With null the call is
        // skipped.
        building?.Init(type);
        // The scene is not pushed here, so no monologue, chat or hire has started yet; the caller
        // must check for null before pushing it.
        return building;
    }
}
