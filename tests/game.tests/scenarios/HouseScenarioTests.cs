using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Scenarios;

/// <summary>Runs the house's sound and light scenarios of tests/scenarios headless on the real house.</summary>
public class HouseScenarioTests
{
    private const float FrameTime = 0.02f;

    [Theory]
    [InlineData("music_heard_from_the_bed.script")]
    [InlineData("balcony_door_fades_the_outside_in.script")]
    [InlineData("under_bed_catch_sounds_from_the_bed.script")]
    [InlineData("darker_mode_lights_the_torch_once_found.script")]
    [InlineData("deadly_fall.script")]
    [InlineData("crouch_lowers_vekkas_sight.script")]
    [InlineData("hiding_under_a_bed_unseen.script")]
    [InlineData("hiding_under_a_bed_in_her_sight.script")]
    [InlineData("crawl_places_only_crouched.script")]
    [InlineData("ladder_climbs_with_f.script")]
    [InlineData("monitor_round_through_the_cameras.script")]
    [InlineData("dropped_vase_calls_vekka_unless_a_rug_takes_it.script")]
    [InlineData("attic_box_falls_when_both_chains_are_cut.script")]
    [InlineData("reset_floor_catches_a_player_who_leaves_the_house.script")]
    [InlineData("traps/bear_trap_holds_the_player_until_vekka_takes_him.script")]
    [InlineData("traps/bear_trap_comes_off_when_held_f.script")]
    [InlineData("traps/bear_trap_holds_vekka_a_while.script")]
    [InlineData("traps/bear_trap_springs_when_shot.script")]
    [InlineData("traps/gas_can_blast_knocks_out_vekka.script")]
    [InlineData("traps/iron_lady_spikes_kill_the_player.script")]
    [InlineData("traps/live_cable_kills_the_player.script")]
    [InlineData("traps/freeze_trap_freezes_the_player.script")]
    [InlineData("traps/guillotine_cuts_the_melon.script")]
    [InlineData("traps/rotten_attic_boards_give_way.script")]
    [InlineData("traps/skull_falls_once.script")]
    [InlineData("traps/sauna_steam_rises_and_clears.script")]
    [InlineData("traps/balcony_edge_is_a_deadly_drop.script")]
    [InlineData("traps/rat_bites_the_player.script")]
    [InlineData("traps/floor_tracker_tells_the_returns_his_storey.script")]
    [InlineData("vekka_shot_down_lies_fades_and_returns.script")]
    [InlineData("grandpa_arrow_knock_out_lies_fades_and_returns.script")]
    [InlineData("shotgun_knocks_vekka_out_then_runs_empty.script")]
    [InlineData("taser_arrow_electrocutes_grandpa.script")]
    [InlineData("steel_door_opens_to_an_arrow.script")]
    [InlineData("shot_gas_can_explodes.script")]
    [InlineData("pepper_spray_five_puffs.script")]
    [InlineData("shot_into_the_sewer_water_stirs_the_creature.script")]
    [InlineData("taser_arrow_into_sleeping_grandpa.script")]
    [InlineData("shotgun_knocks_sleeping_grandpa_out.script")]
    [InlineData("arrow_brings_the_picture_down.script")]
    [InlineData("shotgun_knocks_vekka_out_and_she_returns.script")]
    [InlineData("water_creature_takes_a_player_in_the_sewer.script")]
    [InlineData("pool_creature_splashes_behind_vekka_then_takes_the_player.script")]
    [InlineData("crow_bursts_out_when_an_arrow_flies_in.script")]
    [InlineData("rat_pauses_runs_and_pauses_again.script")]
    [InlineData("apparitions_turn_stare_and_fade.script")]
    [InlineData("baby_moves_between_its_places.script")]
    [InlineData("baby_bites_a_player_who_comes_close.script")]
    [InlineData("baby_eats_meat_and_lets_the_player_pass.script")]
    [InlineData("shot_baby_dies_and_vekka_hunts.script")]
    [InlineData("baby_yard_pot_calls_vekka.script")]
    [InlineData("spider_bites_a_player_in_its_room.script")]
    [InlineData("spider_backs_off_and_its_hatch_shuts_it_in.script")]
    [InlineData("spider_eats_meat_dropped_on_its_plate.script")]
    [InlineData("crow_bursts_out_at_a_real_arrow.script")]
    [InlineData("use_rebound_to_g_opens_a_door.script")]
    [InlineData("escape_opens_and_closes_the_pause_menu.script")]
    // The options
    [InlineData("captions_place_vekkas_steps_on_the_floor_above.script")]
    public void The_scenario_runs_through(string script)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        HouseScene.Register(world);
        var output = new List<string>();

        var result = new ScriptRunner(world, FrameTime, output.Add).RunFile(FindInRepository("tests/scenarios/" + script));

        Assert.True(result.ExitCode == 0, string.Join("\n", output));
    }

    private static string FindInRepository(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, relativePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{relativePath} not found above {AppContext.BaseDirectory}");
    }
}
