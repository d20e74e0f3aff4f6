/*
 * Checks what the E key does when the pick-up ray rests on a target, with and without the item
 * that target needs. Each test builds its own PickUpRoom, fills the hand with Give or by a real
 * pick-up, puts one tagged box before the eye with Place, and presses E. Place already ticks a
 * frame, so the ray has seen the box before the press. Results are read from the target's tag, the
 * inventory, the hidden parts looked up by slot name, and flags that Flag fetches by reflection.
 * Delayed effects are bracketed with Run, one check just before and one just after the expected
 * moment.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class PickUpTargetsTests
{
    private const string Untagged = GameObject.Untagged;

    /// <summary>
    /// Pairs a target tag with the slot name of the text it should show. The name must be that of
    /// an object field on PickUp or InventoryController, because the room creates its parts from
    /// those field names and Part throws for an unknown one. Letter case does not matter in that
    /// lookup.
    /// </summary>
    public static TheoryData<string, string> NeedRows => new()
    {
        { TargetTags.WoodLock, "NeedCrowbarText" },
        { TargetTags.Kabel, "NeedCuttingPliersText" },
        { TargetTags.Chain, "NeedCuttingPliersText" },
        { TargetTags.Planka, "NeedCrowbarText" },
        { TargetTags.Padlock, "NeedPadlockKeyText" },
        { TargetTags.PadlockKloak, "NeedPadlockKeyText" },
        { TargetTags.HandWheelPlace, "NeedHandWheelText" },
        { TargetTags.DoorHandlePlace, "NeedDoorHandleText" },
        { TargetTags.BoatRattPlace, "NeedboatRattText" },
        { TargetTags.SafeDoor, "NeedSafeKeyText" },
        { TargetTags.SparkPlugPlace, "NeedSparkPlugText" },
        { TargetTags.GasolinePlace, "NeedGasolineText" },
        { TargetTags.WeaponLockerDoor, "NeedweaponKeyText" },
        { TargetTags.Screw, "NeedwrenchText" },
        { TargetTags.SpecialKeyHole, "NeedspecialKeyText" },
        { TargetTags.Plate, "DirtyPlateText" },
        { TargetTags.ScrewBY, "NeedwrenchText" },
        { TargetTags.BatteryPlace, "NeedcarBatteryText" },
        { TargetTags.TopplockPlace, "NeedtopplockText" },
        { TargetTags.CarScrew, "NeedwrenchText" },
        { TargetTags.CarSparkPlugPlace, "NeedSparkPlugText" },
        { TargetTags.CarGasolinePlace, "NeedGasolineText" },
    };

    [Theory]
    [MemberData(nameof(NeedRows))]
    public void Without_the_needed_item_a_target_says_what_is_missing_for_three_seconds_and_stays_as_it_was(string tag, string needText)
    {
        var room = new PickUpRoom();
        // None of the rows needs this item, so the hand is full but wrong. That lets the test see
        // that a refused press neither uses up nor swaps what is held.
        room.Give(InventoryItem.Vas);
        var target = room.Place(tag);
        // The ring and the ready state are already there before the press, because Place ran a
        // frame with the box in view. A target offers itself even when its item is missing.
        Assert.True(room.Part("mittenRing").ActiveSelf);
        Assert.True(room.Hand.readyPickUp);

        room.PressE();

        Assert.True(room.Part(needText).ActiveSelf);
        Assert.Equal(tag, target.Tag);
        Assert.Equal(InventoryItem.Vas, room.Inventory.Held());
        // The safe door is the one row that also makes a sound when it refuses; the others must
        // stay silent.
        Assert.Equal(tag == TargetTags.SafeDoor ? ["safeDoorLockedSound"] : [], room.HandSounds());
        // PressE runs one frame after the press, and 2.9 s adds 145, so this check falls 2.92 s
        // after the press frame. The ten frames that follow reach 3.12 s, which puts the
        // three-second limit between the two checks.
        room.Run(2.9f);
        Assert.True(room.Part(needText).ActiveSelf);
        room.Run(0.2f);
        Assert.False(room.Part(needText).ActiveSelf);
    }

    /// <summary>
    /// A null item means the target works with an empty hand; a null clip, flag or part means there
    /// is nothing to check. Flags are written as owner.field, the form Flag splits. Where the tag
    /// after equals the tag before, the target keeps its tag although it was used.
    /// </summary>
    public static TheoryData<string, InventoryItem?, string?, string, string?, string?, string> UseRows => new()
    {
        // tag, item it needs, clip on the target, the target's tag after, flag set, part shown, sound
        { TargetTags.WoodLock, InventoryItem.Crowbar, UseClips.OpenWoodlock, Untagged, null, null, "breakWoodlock" },
        { TargetTags.Kabel, InventoryItem.Avbitare, null, TargetTags.Kabel, "exit.electricityBort", "kabelAv", "klippKabelSound" },
        { TargetTags.Padlock, InventoryItem.PadlockKey, null, Untagged, "exit.hangLockBort", null, "removePadlockSound" },
        { TargetTags.PadlockKloak, InventoryItem.PadlockKey, null, Untagged, null, "kloakSpak", "removePadlockSound" },
        { TargetTags.KloakLocker, null, UseClips.KloakLockerOpen, Untagged, null, null, "openKloakLockerSound" },
        { TargetTags.KloakSpak, null, UseClips.KloakSpak, Untagged, "exit.grindBoatBort", "GrindWaterSound", "PullKloakSpakSound" },
        { TargetTags.HandWheelPlace, InventoryItem.BurWheel, null, Untagged, null, "handWheelInPlace", "placeHandWheelSound" },
        { TargetTags.HandWheelSpinn, null, UseClips.HandWheelSpinn, Untagged, "exit.burBort", null, "spinnHandWheelSound" },
        { TargetTags.DoorHandlePlace, InventoryItem.Handle, null, TargetTags.LeaveHouse, "exit.handtagOK", "doorHandleMainDoor", "placeHandtagSound" },
        { TargetTags.LeaveHouse, null, null, TargetTags.LeaveHouse, null, null, "tryckNerHandtagSound" },
        { TargetTags.BoatRattPlace, InventoryItem.BoatRatt, null, Untagged, "exit.rattBoatOK", "boatRattInPlace", "boatrattInPlaceSound" },
        { TargetTags.SafeDoor, InventoryItem.SafeKey, UseClips.SafeDoorOpen, Untagged, null, null, "safeDoorSound" },
        { TargetTags.SparkPlugPlace, InventoryItem.SparkPlug, null, Untagged, "exit.sparkPlugOK", "sparkPlugInPlace", "sparkPlugInPlaceSound" },
        { TargetTags.WeaponLockerDoor, InventoryItem.WeaponKey, UseClips.WeaponLockerDoorOpen, Untagged, null, "extraAmmo1", "openWeaponDoorSound" },
        { TargetTags.Screw, InventoryItem.Wrench, UseClips.ScrewOut, Untagged, "hand.hardLockOK", null, "screwSound" },
        { TargetTags.SpecialKeyHole, InventoryItem.SpecialKey, null, Untagged, null, "specialKeyInPlace", "specialKeyInPlaceSound" },
        { TargetTags.Plate, InventoryItem.Meat, null, TargetTags.Plate, "baby.meatOnPlate", "meatOnPlate", "placeMeatSound" },
        { TargetTags.ScrewBY, InventoryItem.Wrench, UseClips.ScrewOut, Untagged, null, null, "screwSound" },
        { TargetTags.Diary, null, UseClips.DiaryMove, Untagged, null, null, "diaryMoveSound" },
        { TargetTags.BatteryPlace, InventoryItem.CarBattery, null, Untagged, "car.batteryOK", "carBatteryInPlace", "carPartInPlaceSound" },
        { TargetTags.TopplockPlace, InventoryItem.Topplock, null, Untagged, "car.topplockOK", "topplockInPlace", "carPartInPlaceSound" },
        { TargetTags.CarScrew, InventoryItem.Wrench, UseClips.ScrewIn, Untagged, null, null, "screwSound" },
        { TargetTags.CarSparkPlugPlace, InventoryItem.SparkPlug, null, Untagged, "car.sparkplugOK", "carSparkPlugInPlace", "sparkPlugInPlaceSound" },
        { TargetTags.GarageDoorButton, null, null, Untagged, "sensor.garagedoorOpen", null, "garageDoorSound" },
    };

    [Theory]
    [MemberData(nameof(UseRows))]
    public void Using_the_right_item_on_a_target_does_its_work_once(string tag, InventoryItem? item, string? clip, string tagAfter,
        string? flag, string? shown, string sound)
    {
        var room = new PickUpRoom();
        if (item is { } held) room.Give(held);
        // The box gets just the clip its row names, so a target that tried to play another one
        // would not find it here.
        var target = room.Place(tag, clips: clip is null ? [] : [clip]);

        // The key goes down for a single frame and is not released, unlike in PressE. The checks
        // therefore see the state at the end of the very frame of the press, where the hand's
        // pickUp and playSound must already be back to false.
        room.World.Input.Press(Key.E);
        room.Tick();

        Assert.Equal(tagAfter, target.Tag);
        if (clip is not null) Assert.True(target.GetComponent<Animation>()!.IsPlaying(clip));
        if (flag is not null) Assert.True(Flag(room, flag));
        if (shown is not null) Assert.True(room.Part(shown).ActiveSelf);
        Assert.Equal([sound], room.HandSounds());
        Assert.False(room.Hand.pickUp);
        Assert.False(room.Hand.playSound);
        if (item is { } used)
        {
            // The inventory flag and the model in the hand must agree: both stay for a tool or key
            // that is kept, both go for an item that is used up. A spark plug, for example, is not
            // in the list, so Has and ActiveSelf must both be false.
            var stays = TargetStaysInHand(used);
            Assert.Equal(stays, room.Inventory.Has(used));
            Assert.Equal(stays, room.Part(ItemRowsData.Row(used).Held).ActiveSelf);
        }
        // The cable keeps its tag, so being switched off is what takes it out of reach of a second
        // press.
        if (tag == TargetTags.Kabel) Assert.False(target.ActiveSelf);
    }

    // The keys of the safe and the weapon locker open them; the tools do their work and are kept.
    private static bool TargetStaysInHand(InventoryItem item) => item is InventoryItem.Crowbar or InventoryItem.Avbitare
        or InventoryItem.PadlockKey or InventoryItem.SafeKey or InventoryItem.WeaponKey or InventoryItem.Wrench;

    [Fact]
    public void A_used_up_item_leaves_the_hand_empty_with_no_drop_button()
    {
        var room = new PickUpRoom();
        // The plug is picked up through the ray and not with Give, because Give only sets the flag
        // and shows the model. The drop button needs the real pick-up to appear.
        room.Place(ItemTags.SparkPlug);
        room.PressE();
        Assert.True(room.Part("dropObjectButton").ActiveSelf);

        room.Place(TargetTags.SparkPlugPlace);
        room.PressE();

        Assert.Null(room.Inventory.Held());
        Assert.False(room.Part("dropObjectButton").ActiveSelf);
        // Using the plug leaves the target untagged, so by the end of the two frames of the press
        // the ray has nothing to offer and the ring is gone.
        Assert.False(room.Part("mittenRing").ActiveSelf);
        Assert.False(room.Hand.dropObject);
    }

    [Fact]
    public void The_first_plank_only_falls_and_the_second_clears_the_door()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.Crowbar);

        var first = room.Place(TargetTags.Planka, "PlankaOne");
        room.PressE();
        // The room places boxes with a kinematic body; turning that off is what lets the plank
        // fall.
        Assert.False(first.GetComponent<Rigidbody>()!.IsKinematic);
        // One plank is counted but the exit's flag stays false, since the door is clear only at
        // the second.
        Assert.Equal(1f, room.Hand.plankaCounter);
        Assert.False(room.Exit.plankorBort);

        // Place hides the first plank, so the second press can only reach the new one.
        var second = room.Place(TargetTags.Planka, "PlankaTwo");
        room.PressE();

        Assert.False(second.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(Untagged, second.Tag);
        Assert.True(room.Exit.plankorBort);
        // The objects are called PlankaOne and PlankaTwo, so these log entries cannot be mistaken
        // for their names; they follow the count.
        Assert.True(room.World.Log.Contains("Planka1") && room.World.Log.Contains("Planka2"));
        Assert.True(room.Inventory.havecrowbar);
    }

    [Fact]
    public void The_first_attic_chain_only_comes_off_and_the_second_drops_the_box()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.Avbitare);

        var first = room.Place(TargetTags.Chain, "ChainOne", UseClips.CutChain);
        room.PressE();
        // A cut chain is taken out of play by its disabled collider, which the ray can no longer
        // hit. Its tag stays as it was, as the check on the second chain shows.
        Assert.False(first.GetComponent<BoxCollider>()!.Enabled);
        // The room builds the box with a kinematic body, so still being kinematic means it hangs
        // where it was after one chain.
        Assert.True(room.Part("boxLockVind").GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(room.Part("NOS").ActiveSelf);

        var second = room.Place(TargetTags.Chain, "ChainTwo", UseClips.CutChain);
        room.PressE();

        Assert.False(second.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(TargetTags.Chain, second.Tag);
        Assert.False(room.Part("boxLockVind").GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(room.Part("PushboxLockVind").ActiveSelf);
        Assert.True(room.Part("NOS").ActiveSelf);
    }

    [Fact]
    public void With_the_extra_lock_the_wheel_is_blocked_until_the_screws_are_out_and_then_the_cage_opens()
    {
        var room = new PickUpRoom();
        // Set before the first press, so the wheel meets the extra lock while hardLockOK on the
        // hand is still false.
        room.Exit.hardLockActivated = true;
        // Parts start hidden. The closed door must be visible first, or its later disappearance
        // would prove nothing.
        room.Part("burDoorClosed").SetActive(true);
        // The same wheel gets both clips, since it first plays the blocked one and later the
        // spinning one.
        var wheel = room.Place(TargetTags.HandWheelSpinn, "HandWheel", UseClips.HandWheelBlocked, UseClips.HandWheelSpinn);
        Assert.True(room.Part("spinnSymbol").ActiveSelf);

        room.PressE();
        Assert.True(wheel.GetComponent<Animation>()!.IsPlaying(UseClips.HandWheelBlocked));
        Assert.True(room.Part("CantDoThatYetText").ActiveSelf);
        Assert.False(room.Exit.burBort);
        Assert.Equal(TargetTags.HandWheelSpinn, wheel.Tag);

        room.Give(InventoryItem.Wrench);
        // Placing the screw hides the wheel. Show brings the same wheel back afterwards, with its
        // tag untouched by the blocked attempt.
        room.Place(TargetTags.Screw, "Screw", UseClips.ScrewOut);
        room.PressE();
        Assert.True(room.Hand.hardLockOK);
        room.Show(wheel);
        room.PressE();

        Assert.True(room.Exit.burBort);
        Assert.True(wheel.GetComponent<Animation>()!.IsPlaying(UseClips.HandWheelSpinn));
        // The exit flag is set at once but the doors swap later. With the release frame, 85 frames
        // end 1.72 s after the press and ten more end at 1.92 s, so the swap must fall between
        // them.
        room.Run(1.7f);
        Assert.True(room.Part("burDoorClosed").ActiveSelf);
        room.Run(0.2f);
        Assert.False(room.Part("burDoorClosed").ActiveSelf);
        Assert.True(room.Part("burDoorOpen").ActiveSelf);
    }

    [Fact]
    public void Meat_on_the_plate_twice_takes_two_pieces_and_feeds_the_baby_each_time()
    {
        var room = new PickUpRoom();
        var baby = room.Hand.baby!.GetComponent<EnemyAIBaby>()!;
        room.Give(InventoryItem.Meat);
        room.Place(TargetTags.Plate);
        room.PressE();
        Assert.True(baby.meatOnPlate);
        // Cleared by hand so that a later true can only come from another press with meat.
        baby.meatOnPlate = false;

        // The hand is empty now, and the plate still has its tag, so this press gets the refusal
        // text and must not feed the baby again.
        room.PressE();
        Assert.False(baby.meatOnPlate);
        Assert.True(room.Part("DirtyPlateText").ActiveSelf);

        room.Give(InventoryItem.Meat);
        room.PressE();
        Assert.True(baby.meatOnPlate);
        Assert.False(room.Inventory.havemeat);
    }

    [Theory]
    [InlineData(TargetTags.GasolinePlace)]
    [InlineData(TargetTags.CarGasolinePlace)]
    public void A_fuel_place_shows_no_ring_while_the_gas_can_is_in_hand_and_leaves_the_filling_to_the_fuel_ray(string tag)
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.GasCan);
        var place = room.Place(tag);

        // The ray still counts the place as ready, yet hides the ring. The press must then change
        // nothing: no new tag, no lost can and no text asking for gasoline.
        Assert.True(room.Hand.readyPickUp);
        Assert.False(room.Part("mittenRing").ActiveSelf);
        room.PressE();

        Assert.Equal(tag, place.Tag);
        Assert.True(room.Inventory.havegasCan);
        Assert.False(room.Part("NeedGasolineText").ActiveSelf);
    }

    [Fact]
    public void A_door_lock_point_answers_only_to_a_door_lock_in_the_hand()
    {
        var room = new PickUpRoom();
        var point = room.Place(TargetTags.PlaceDoorLock, "door1LockPoint");
        var door = room.World.CreateObject("door1");
        door.Tag = DoorTags.Closed;
        var place = point.AddComponent<PlaceDoorLock>();
        place.door = door;
        // Place ran its frame before the lock component and its door were attached, so another
        // frame is needed for the ray to judge the finished point.
        room.Tick();
        // Without a door lock in hand this point is not offered at all, unlike the targets in
        // NeedRows, which show the ring and then a text.
        Assert.False(room.Hand.readyPickUp);
        Assert.False(room.Part("mittenRing").ActiveSelf);

        room.Give(InventoryItem.DoorLock);
        room.Tick();
        Assert.True(room.Part("mittenRing").ActiveSelf);
        room.PressE();

        // The press changes the linked door, not only the point: its tag goes from closed to
        // locked by the player, and the lock is used up.
        Assert.Equal(DoorTags.PlayerLocked, door.Tag);
        Assert.True(place.lockInPlace);
        Assert.False(room.Inventory.havedoorlock);
        Assert.Equal(["placeDoorLockSound"], room.HandSounds());
    }

    [Fact]
    public void Six_screws_with_the_wrench_fasten_the_engine_cover()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.Wrench);
        for (var screw = 0; screw < 6; screw++)
        {
            // A fastened screw loses its tag, so each turn of the loop needs a fresh one. Every
            // press adds one to the count, and the wrench must last for all six.
            room.Place(TargetTags.CarScrew, "carscrew" + screw, UseClips.ScrewIn);
            room.PressE();
        }

        Assert.Equal(6f, room.Car.topplocksskruvar);
        Assert.True(room.Inventory.havewrench);
    }

    [Fact]
    public void The_diary_moves_the_bookshelf_two_seconds_later_and_its_sound_stops_five_seconds_after()
    {
        var room = new PickUpRoom();
        room.Place(TargetTags.Diary, clips: UseClips.DiaryMove);
        room.PressE();
        // The shelf starts hidden like the other parts, and is shown here so that its animation
        // can be seen running when the delay ends.
        room.Part("Bokhylla").SetActive(true);

        // This ends 2.02 s after the press frame. The room's clips last half a second, so the
        // check has to come soon after the shelf starts to move.
        room.Run(2f);
        Assert.True(room.Part("Bokhylla").GetComponent<Animation>()!.IsPlaying(UseClips.BokhyllaMove));
        Assert.True(room.Part("BokhyllaSound").ActiveSelf);
        room.Run(5.05f);
        Assert.False(room.Part("BokhyllaSound").ActiveSelf);
    }

    [Fact]
    public void The_backyard_screws_release_the_hatch_and_the_water_and_the_creature_go()
    {
        var room = new PickUpRoom();
        room.Give(InventoryItem.Wrench);
        // These three parts start hidden and are shown first, so that the hatch can play its clip
        // and the water and the creature can be seen to go.
        room.Part("vevBackyard").SetActive(true);
        room.Part("stopWaterUppe").SetActive(true);
        room.Part("monsterBackyard").SetActive(true);
        room.Place(TargetTags.ScrewBY, clips: UseClips.ScrewOut);
        room.PressE();
        // Right after the press the creature is still there; the change comes about a second
        // later, and the check after 1.1 s finds it done.
        Assert.True(room.Part("monsterBackyard").ActiveSelf);

        room.Run(1.1f);

        Assert.True(room.Part("vevBackyard").GetComponent<Animation>()!.IsPlaying(UseClips.Vevlucka));
        Assert.True(room.Part("vevBackyardSound").ActiveSelf);
        Assert.False(room.Part("stopWaterUppe").ActiveSelf);
        Assert.True(room.Part("stopWaterNere").ActiveSelf);
        Assert.False(room.Part("monsterBackyard").ActiveSelf);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, 3)]
    [InlineData(SettingsKeys.Difficulty.Easy, 5)]
    [InlineData(SettingsKeys.Difficulty.Hard, 1)]
    [InlineData(SettingsKeys.Difficulty.Extreme, 0)]
    [InlineData(SettingsKeys.Difficulty.Practice, 3)]
    [InlineData(7, 0)]
    public void The_weapon_locker_holds_spare_cartridges_by_difficulty(int difficulty, int cartridges)
    {
        // The preference is written before the scene loads, because the room runs this callback
        // ahead of building. The row with 7 is none of the named levels and must give no
        // cartridges.
        var room = new PickUpRoom(prefs => prefs.SetInt(SettingsKeys.DiffData, difficulty));
        room.Give(InventoryItem.WeaponKey);
        room.Place(TargetTags.WeaponLockerDoor, clips: UseClips.WeaponLockerDoorOpen);

        room.PressE();

        // Checks both sides of the limit: with 3, extraAmmo1 to extraAmmo3 are shown while 4 and 5
        // stay hidden.
        for (var n = 1; n <= 5; n++) Assert.Equal(n <= cartridges, room.Part("extraAmmo" + n).ActiveSelf);
    }

    [Fact]
    public void A_second_need_text_two_seconds_after_the_first_restarts_the_timer_for_both()
    {
        var room = new PickUpRoom();
        room.Place(TargetTags.WoodLock);
        room.PressE();
        room.Run(2f);
        room.Place(TargetTags.Screw);
        room.PressE();
        Assert.False(room.Part("NeedCrowbarText").ActiveSelf);
        // The second press hid the first text, so it is turned on again by hand to see whether the
        // one shared timer clears both.
        room.Part("NeedCrowbarText").SetActive(true);

        // By now about 4.9 s have passed since the first press. A text still showing means the
        // second press restarted the count and did not let the first three seconds run out.
        room.Run(2.9f);
        Assert.True(room.Part("NeedwrenchText").ActiveSelf);
        room.Run(0.2f);

        Assert.False(room.Part("NeedwrenchText").ActiveSelf);
        Assert.False(room.Part("NeedCrowbarText").ActiveSelf);
    }

    private static bool Flag(PickUpRoom room, string path)
    {
        // Splits at the first dot, so "exit.burBort" becomes the owner "exit" and the field
        // "burBort".
        var (owner, name) = (path[..path.IndexOf('.')], path[(path.IndexOf('.') + 1)..]);
        object component = owner switch
        {
            "exit" => room.Exit,
            "car" => room.Car,
            "hand" => room.Hand,
            "baby" => room.Hand.baby!.GetComponent<EnemyAIBaby>()!,
            "sensor" => room.Hand.carSensorFront!.GetComponent<carFrontSensor>()!,
            _ => throw new ArgumentException(path),
        };
        // The name must be a public bool field of that component. A misspelt one gives no field,
        // and the test fails with an exception and not with a plain false.
        return (bool)component.GetType().GetField(name)!.GetValue(component)!;
    }
}
