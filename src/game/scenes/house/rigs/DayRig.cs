/*
 * Connects the day-cycle components to the house by filling their fields with scene objects found
 * by name, with the screens from DayScreens and with the player's parts; no day logic runs here.
 * The caller passes in the day-start, day-end, under-bed and closing components, while the
 * cradle's trigger is put on the cradle here. Lookups happen once, when a method is called, so the
 * named objects must already stand in the world. A name the house lacks gives null, which is
 * either stored in the field or skips the step. WireDayEnd should run before WireUnderBed, because
 * it ensures the monster triggers that the other only looks up.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The day's part of the day cycle: the wake-up, the day end after a capture and the catch under a
/// bed, the doors and drawers each morning closes, and the teddy and its cradle.
/// </summary>
public static class DayRig
{
    /// <summary>
    /// Fills the morning's component. The screens must come from a finished DayScreens.Build, since
    /// the title lists are empty until then and indexing them would throw.
    /// </summary>
    internal static void WireDays(SceneObjects s, startNewDay days, DayScreens screens, PlayerParts player, GameObject gameController)
    {
        days.blackScreenTexture = screens.BlackScreenTexture;
        // Both lists are indexed from zero in the order of the DayScreens title table, so index 0
        // is "Day 1" and index 4 is "Last day". Reordering that table would show the wrong title
        // on a morning without any error here.
        days.day1 = screens.DayTitles[0];
        days.day2 = screens.DayTitles[1];
        days.day3 = screens.DayTitles[2];
        days.day4 = screens.DayTitles[3];
        days.day5LastDay = screens.DayTitles[4];
        days.day1Text = screens.DayTitleHolders[0];
        days.day2Text = screens.DayTitleHolders[1];
        days.day3Text = screens.DayTitleHolders[2];
        days.day4Text = screens.DayTitleHolders[3];
        days.day5LastDayText = screens.DayTitleHolders[4];
        days.bloodscreenDay4 = screens.BloodscreenDay4;
        days.bloodOnBed = s.Named(HouseNames.BloodOnBed);
        days.animationHolder = s.Named(HouseNames.AnimationHolder);
        days.playerInBed = s.Named(HouseNames.PlayerInBed);
        days.Player = player.Body;
        days.playerCam = player.Camera;
        days.playerFlashlight = s.Named(HouseNames.PlayerFlashlight);
        days.playerlight = s.Named(HouseNames.PlayerLight);
        days.flashlightFloor = s.Named(HouseNames.FlashlightFloor);
        // This head is the transform of the player's footsteps part, whereas the day end and the
        // under-bed catch receive player.Head; the fields share a name but not a source.
        days.playerHead = player.Footsteps?.Transform;
        days.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        days.optionButton = s.Named(HouseNames.OptionButton);
        days.allBedButtons = s.Named(HouseNames.AllBedButtons);
        days.mittPrick = s.Named(HouseNames.MittPrick);
        days.Vekka = s.Named(HouseNames.Vekka);
        days.Granpa = s.Named(HouseNames.Granpa);
        days.VekkaEye = s.Named(HouseNames.VekkaEyes);
        days.VekkaEyeColor = s.Named(HouseNames.VekkaEyeColor);
        days.gameController = gameController;
        days.soundHolder = s.Named(HouseNames.SoundEffectsPlayerInBed);
        days.soundHolder2 = s.Named(AmbientSounds.HouseName);
        days.musicHolder = s.Named(HouseNames.MusicHolder);
        days.musicHolderNightmare = s.Named(HouseNames.MusicHolderNightmare);
        days.kliverUrBedLjud = s.Named(HouseNames.KliverUrBedLjud);
        days.KnarrandeGolv = s.Named(HouseNames.KnarrandeGolv);
        days.KnarrandeGolvExtreme = s.Named(HouseNames.KnarrandeGolvExtreme);
        days.VekkaMessage = screens.VekkaMessage;
        days.savedValue = SensitivityHolder.GetOrCreate(s.World);
        // A template is stored, not an object from the scene. A teddy already standing in the
        // house is handled separately in WireCradle.
        days.Teddy = TeddyTemplate.Create();
        days.TeddyPos = s.Point(HouseNames.TeddyPos);
    }

    /// <summary>
    /// Fills the component that ends a day. It shares the start points, bodies and black screen
    /// with WireUnderBed, so a renamed scene object affects both.
    /// </summary>
    internal static void WireDayEnd(SceneObjects s, endDay dayEnd, DayScreens screens, PlayerParts player, GameObject gameController,
        GameObject daysHolder)
    {
        dayEnd.Player = player.Body;
        dayEnd.PlayerFlashlight = s.Named(HouseNames.PlayerFlashlight);
        dayEnd.PlayerStartPos = s.Point(HouseNames.PlayerStartPos);
        dayEnd.VekkaStartPos = s.Point(HouseNames.VekkaStartPos);
        dayEnd.GranpaStartPos = s.Point(HouseNames.GranpaStartPos);
        dayEnd.Vekka = s.Named(HouseNames.Vekka);
        dayEnd.Granpa = s.Named(HouseNames.Granpa);
        dayEnd.baby = s.Named(HouseNames.Baby);
        // Searches inactive children too, so the animation is found even if the baby's model is
        // switched off while the house is being wired. Without a baby the field stays null.
        dayEnd.babyAnim = dayEnd.baby?.GetComponentInChildren<Animation>(includeInactive: true);
        dayEnd.playerAnim = player.Camera?.GameObject.GetComponent<Animation>();
        dayEnd.playerMonsterAnim = player.Head?.GameObject.GetComponent<Animation>();
        dayEnd.playerBedAnim = s.Component<Animation>(HouseNames.AnimationHolder);
        // The wake-up view is the in-bed view as a whole, so the next morning's view shows again.
        dayEnd.playerInBedCam = s.Named(HouseNames.PlayerInBed);
        // Takes the player's View, while the morning and the under-bed catch take his Camera; keep
        // the two apart when copying lines between these methods.
        dayEnd.playerCam = player.View;
        dayEnd.playerHead = player.Head;
        dayEnd.blackScreenTexture = screens.BlackScreenTexture;
        dayEnd.blackScreenMonsterEat = screens.BlackScreenMonsterEat;
        dayEnd.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        dayEnd.optionButton = s.Named(HouseNames.OptionButton);
        dayEnd.bedButton1 = s.Named(HouseNames.BedButtons[0]);
        dayEnd.bedButton2 = s.Named(HouseNames.BedButtons[1]);
        dayEnd.bedButton3 = s.Named(HouseNames.BedButtons[2]);
        dayEnd.dropButtonHolder = s.Named(HouseNames.DropButtonHolder);
        dayEnd.shootButtonHolder = s.Named(HouseNames.ShootButtonHolder);
        dayEnd.shootStunButtonHolder = s.Named(HouseNames.ShootStunButtonHolder);
        dayEnd.trapButton = s.Named(HouseNames.TrapButton);
        dayEnd.trapBar = s.Named(HouseNames.TrapBar);
        dayEnd.mittPrick = s.Named(HouseNames.MittPrick);
        // Doors and pick-ups share one holder, the object that carries the player's camera.
        dayEnd.DoorHolder = player.Camera?.GameObject;
        dayEnd.PickUpHolder = player.Camera?.GameObject;
        dayEnd.furnitureHolder = gameController;
        dayEnd.daysCountHolder = daysHolder;
        dayEnd.gameController = gameController;
        dayEnd.stegeController = player.Body;
        dayEnd.backgroundSound = s.Named(AmbientSounds.HouseName);
        dayEnd.outsideSound = s.Named(AmbientSounds.OutsideName);
        dayEnd.kloakSound = s.Named(AmbientSounds.SewerName);
        dayEnd.vindSound = s.Named(AmbientSounds.AtticName);
        dayEnd.vekkaHuntMusicHolder = s.Named(HouseNames.VekkaHuntMusic);
        dayEnd.granpaVisible = s.Named(HouseNames.GranpaVisible);
        dayEnd.GranpaEyes = s.Named(HouseNames.GranpaEyes);
        dayEnd.VekkaEyeLock = s.Named(HouseNames.VekkaEyeLock);
        dayEnd.VekkaBlindSensor = s.Named(HouseNames.VekkaBlindSensor);
        dayEnd.monster = s.Named(HouseNames.Monster);
        dayEnd.monsterAnim = dayEnd.monster?.GetComponent<Animation>();
        dayEnd.monsterStartPosition = s.Point(HouseNames.MonsterStartPosition);
        dayEnd.monsterSound = s.Named(HouseNames.MonsterSound);
        // Ensures the trigger component on the named object, so the field is null only when that
        // object is absent. WireUnderBed later reads the same two components by name.
        dayEnd.monstertrigger = EnsureOn<MonsterTrigger>(s, HouseNames.MonsterTrigger);
        dayEnd.monstertrigger2 = EnsureOn<MonsterTriggerBackyard>(s, HouseNames.MonsterTriggerBackyard);
    }

    /// <summary>
    /// Fills the component for a catch under a bed. Many fields mirror those of WireDayEnd, and the
    /// four beds add a view holder, eyes and a button each.
    /// </summary>
    internal static void WireUnderBed(SceneObjects s, playerCaughtUnderBed underBed, DayScreens screens, PlayerParts player,
        GameObject gameController, GameObject daysHolder)
    {
        underBed.Player = player.Body;
        underBed.PlayerFlashlight = s.Named(HouseNames.PlayerFlashlight);
        underBed.PlayerStartPos = s.Point(HouseNames.PlayerStartPos);
        underBed.VekkaStartPos = s.Point(HouseNames.VekkaStartPos);
        underBed.GranpaStartPos = s.Point(HouseNames.GranpaStartPos);
        underBed.Vekka = s.Named(HouseNames.Vekka);
        underBed.Granpa = s.Named(HouseNames.Granpa);
        underBed.baby = s.Named(HouseNames.Baby);
        underBed.babyAnim = underBed.baby?.GetComponentInChildren<Animation>(includeInactive: true);
        underBed.playerBedAnim = s.Component<Animation>(HouseNames.AnimationHolder);
        underBed.playerInBedCam = s.Named(HouseNames.PlayerInBed);
        underBed.playerCam = player.Camera;
        underBed.playerHead = player.Head;
        underBed.blackScreenTexture = screens.BlackScreenTexture;
        underBed.crouchButton = s.Named(HouseNames.CrouchButtonParent);
        underBed.optionButton = s.Named(HouseNames.OptionButton);
        underBed.bedCam1Holder = s.Named(HouseNames.BedViews[0]);
        underBed.bedCam2Holder = s.Named(HouseNames.BedViews[1]);
        underBed.bedCam3Holder = s.Named(HouseNames.BedViews[2]);
        underBed.bedCam4Holder = s.Named(HouseNames.BedViews[3]);
        // Each bed has its own component type for eyes and button, so the type and the array index
        // must move together: bedEyes3 belongs to index 2. The field keeps the object, not the
        // component.
        underBed.bedCam1 = EnsureOn<bedEyes>(s, HouseNames.BedEyes[0])?.GameObject;
        underBed.bedCam2 = EnsureOn<bedEyes2>(s, HouseNames.BedEyes[1])?.GameObject;
        underBed.bedCam3 = EnsureOn<bedEyes3>(s, HouseNames.BedEyes[2])?.GameObject;
        underBed.bedCam4 = EnsureOn<bedEyes4>(s, HouseNames.BedEyes[3])?.GameObject;
        underBed.bedButton1 = EnsureOn<bedButton>(s, HouseNames.BedButtons[0])?.GameObject;
        underBed.bedButton2 = EnsureOn<bedButton2>(s, HouseNames.BedButtons[1])?.GameObject;
        underBed.bedButton3 = EnsureOn<bedButton3>(s, HouseNames.BedButtons[2])?.GameObject;
        underBed.bedButton4 = EnsureOn<bedButton4>(s, HouseNames.BedButtons[3])?.GameObject;
        underBed.allBedButtons = s.Named(HouseNames.AllBedButtons);
        underBed.dropButton = s.Named(HouseNames.DropButton);
        underBed.dropButtonHolder = s.Named(HouseNames.DropButtonHolder);
        underBed.shootButtonHolder = s.Named(HouseNames.ShootButtonHolder);
        underBed.shootStunButtonHolder = s.Named(HouseNames.ShootStunButtonHolder);
        underBed.mittPrick = s.Named(HouseNames.MittPrick);
        underBed.DoorHolder = player.Camera?.GameObject;
        underBed.PickUpHolder = player.Camera?.GameObject;
        underBed.furnitureHolder = gameController;
        underBed.daysCountHolder = daysHolder;
        underBed.gameController = gameController;
        underBed.soundHolder2 = s.Named(AmbientSounds.HouseName);
        underBed.vekkaHuntMusicHolder = s.Named(HouseNames.VekkaHuntMusic);
        // Looked up without being added, so a trigger component that nobody has put on the object
        // yet leaves this empty.
        underBed.monstertrigger = s.Component<MonsterTrigger>(HouseNames.MonsterTrigger);
        underBed.monstertrigger2 = s.Component<MonsterTriggerBackyard>(HouseNames.MonsterTriggerBackyard);
    }

    internal static void WireDoors(SceneObjects s, resetDay closer)
    {
        // Collects the objects named prefix1 to prefixN, counting from one, and leaves out the
        // missing ones. The list closes up over a gap: without "door3", index 2 holds "door4", so
        // a position is no proof of a door's number.
        List<GameObject> Numbered(string prefix, int count)
        {
            var found = new List<GameObject>();
            for (var i = 1; i <= count; i++)
            {
                if (s.Named(prefix + i) is { } piece) found.Add(piece);
            }
            return found;
        }
        // The count matches DoorRig.InnerDoorCount; an inner door added there is left out of this
        // list until the number grows here too.
        closer.doors = Numbered("door", 12);
        closer.drawers = Numbered("loda", 12);
        closer.wardrobes = Numbered("garderob", 3);
        closer.cabinetDoors = Numbered("cabinetDoor", 5);
        // The "wardrobe" objects go into lockers, while the wardrobes list above is filled from
        // "garderob"; swapping them by name would mix up the two kinds of furniture.
        closer.lockers = Numbered("wardrobe", 2);
        closer.kitchenDoors = Numbered("kitchenDoor", 6);
    }

    internal static void WireCradle(SceneObjects s, GameObject daysHolder)
    {
        // Runs before the cradle check, so a teddy in the house is equipped even when there is no
        // cradle.
        if (s.Named(startNewDay.TeddyName) is { } teddy) TeddyTemplate.Equip(teddy);
        if (s.Named(HouseNames.Cradle) is not { } cradle) return;
        var trigger = SceneObjects.Ensure<teddyInVagga>(cradle);
        trigger.pallora = s.Named(HouseNames.Pallora);
        // Receives the days holder, not the game controller object that the other methods store
        // under this field name.
        trigger.gameController = daysHolder;
        trigger.vekka = s.Named(HouseNames.Vekka);
        trigger.VekkaStartPos = s.Point(HouseNames.VekkaStartPos);
    }

    /// <summary>
    /// Gives the named object's T, or null if the house has no such object. The new() constraint
    /// lets a component be created where it is missing.
    /// </summary>
    private static T? EnsureOn<T>(SceneObjects s, string name) where T : Component, new() =>
        s.Named(name) is { } go ? SceneObjects.Ensure<T>(go) : null;
}
