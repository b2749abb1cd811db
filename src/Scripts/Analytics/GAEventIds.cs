/*
 * Supplies the strings that name design events. Fixed events are constants, while those that
 * depend on a region, boss, object or level come from functions that put the given value into a
 * fixed pattern. Colons divide an id into segments that run from the broad group to the detail.
 * Names are inserted unchanged and unchecked, so a colon inside one adds a segment and an empty
 * one leaves a segment blank. Patterns with a number go through Format, and those with names alone
 * are concatenated. Nothing is stored or sent here; a caller hands the result to a sender such as
 * DesignEvents.
 */
using System.Globalization;

/// <summary>
/// The ids of the design events. Saved reports are read by these strings, so they stay as they are, misspellings
/// included.
/// </summary>
public static class GAEventIds
{
    public const string Milestone_AllStatMaxed = "milestone:all_stat_maxed";
    public const string Milestone_AllSpellsObtained = "milestone:all_spells_obtained";
    public const string Milestone_AllCharmsObtained = "milestone:all_charms_obtained";
    public const string Milestone_AllAreaExplored = "milestone:all_area_explored";
    public const string Milestone_AllQuestsCompleted = "milestone:all_quests_completed";
    public const string Milestone_AllPlants_Collected = "milestone:all_plants_collected";
    public const string Milestone_AllFrescoParts_Collected = "milestone:all_fresco_parts_collected";
    /// <summary>
    /// Names and texts do not match word for word: this one says found, but its id says read.
    /// Search reports by the text.
    /// </summary>
    public const string Milestone_AllMemoryPoints_Found = "milestone:all_memory_points_read";
    public const string Milestone_AllMagicianRescued = "milestone:all_magicians_rescued";
    /// <summary>
    /// Get_Exploration_TimeChallange_Completed_Id uses the same spelling, so one search term finds
    /// both.
    /// </summary>
    public const string Milestone_AllTimeChallangeCompleted = "milestone:all_time_challange_completed";
    public const string Milestone_AllChestsOpened = "milestone:all_chests_opened";
    public const string Milestone_AllTreasureGobline_Defeated = "milestone:all_treasure_goblin_defeated";
    public const string Milestone_AllDarkNestDestroyed = "milestone:all_dark_nests_destroyed";
    public const string Milestone_SwordMaxed = "milestone:sword_maxed";
    public const string Milestone_FullCompletion = "milestone:full_completion";
    public const string Milestone_MainStoryCompleted = "milestone:main_story_completed";
    public const string Milestone_FrescoRead = "milestone:fresco_read";
    /// <summary>
    /// The charm group comes before the slot, so slots can be summed up per group by prefix.
    /// </summary>
    public const string Milestone_CharmSlotAdded_Character_Slot1 = "milestone:charm_slot_added:character:slot_1";
    public const string Milestone_CharmSlotAdded_Character_Slot2 = "milestone:charm_slot_added:character:slot_2";
    public const string Milestone_CharmSlotAdded_Combat_Slot1 = "milestone:charm_slot_added:combat:slot_1";
    public const string Milestone_CharmSlotAdded_Combat_Slot2 = "milestone:charm_slot_added:combat:slot_2";
    /// <summary>
    /// This has its own charm_slot_maxed group, so a count over charm_slot_added does not include
    /// it.
    /// </summary>
    public const string Milestone_CharmSlotMaxed_All = "milestone:charm_slot_maxed:all";
    /// <summary>
    /// The boss segment keeps its capitals, unlike the segments around it, and matches the one in
    /// Snapshot_BossEscape_DungeonKeeper_DeathCount.
    /// </summary>
    public const string Milestone_DungeonKeeper_Escaped = "milestone:DungeonKeeper:escaped";

    public const string Exploration_DevRoom_Found = "exploration:dev_room:found";
    public const string Exploration_Fresco_PartsPlaced = "exploration:fresco:parts_placed";
    public const string Gameplay_ResurrectionHerb_Buy = "gameplay:resurrection_herb:buy";

    public const string Menu_Link_Click_Youtube = "menu:link:click:youtube";
    public const string Menu_Link_Click_Instagram = "menu:link:click:instagram";
    public const string Menu_Link_Click_Web = "menu:link:click:web";
    public const string Menu_Link_Click_Privacy = "menu:link:click:privacy";

    /// <summary>
    /// These snapshot ids have no place for a figure, so a count has to travel beside the id, as
    /// the value that NewDesignEvent accepts. Levels work the other way round: the functions below
    /// write them into the id.
    /// </summary>
    public const string Snapshot_MainStoryComplete_TotalDeathCount = "snapshot:main_story_complete:total_death_count";
    public const string Snapshot_MainStoryComplete_LifetimeXp = "snapshot:main_story_complete:lifetime_xp";
    public const string Snapshot_MainStoryComplete_LifetimeCoin = "snapshot:main_story_complete:lifetime_coin";
    public const string Snapshot_MainStoryComplete_TotalSpellCount = "snapshot:main_story_complete:total_spell_count";
    public const string Snapshot_MainStoryComplete_MaxedSpellCount = "snapshot:main_story_complete:maxed_spell_count";
    public const string Snapshot_MainStoryComplete_TotalCharmCount = "snapshot:main_story_complete:total_charm_count";
    public const string Snapshot_MainStoryComplete_MaxedCharmCount = "snapshot:main_story_complete:maxed_charm_count";
    public const string Snapshot_MainStoryComplete_AreCompleted = "snapshot:main_story_complete:area_completed";
    public const string Snapshot_MainStoryComplete_QuestCompleted = "snapshot:main_story_complete:quest_completed";
    public const string Snapshot_MainStoryComplete_TotalCompletion = "snapshot:main_story_complete:total_completion";
    public const string Snapshot_MainStoryComplete_TotalObjects = "snapshot:main_story_complete:destroyed_objects";
    public const string Snapshot_MainStoryComplete_TotalNestEggs = "snapshot:main_story_complete:destroyed_nest_eggs";
    /// <summary>
    /// The constant's name speaks of locations, but the id says region, as do the other region ids.
    /// </summary>
    public const string Snapshot_SwordMaxed_UnlockedLocationCount = "snapshot:sword_maxed:unlocked_region_count";
    public const string Snapshot_AllStatsMaxed_UnlockedLocationCount = "snapshot:all_stats_maxed:unlocked_region_count";
    public const string Snapshot_BossEscape_DungeonKeeper_DeathCount = "snapshot:boss_escape:DungeonKeeper:death_count";

    /// <summary>
    /// These segments feed the Format patterns below. The constants above and the concatenating
    /// functions spell the same words out, so changing one here alone would split a group of ids in
    /// two.
    /// </summary>
    private const string player_stat = "player:stat";
    private const string save_slot = "save:slot";
    private const string snapshot = "snapshot";
    private const string mainStoryComplete = "main_story_complete";
    private const string regionEnd = "region_end";
    private const string bossKill = "boss_kill";

    /// <summary>
    /// The name comes last, so every region shares one prefix. A null name is concatenated as empty
    /// text and leaves the id ending in a colon.
    /// </summary>
    public static string Get_Exploration_Region_End_Id(string locationName) => "exploration:region:end:" + locationName;

    public static string Get_Exploration_Region_Discovered_Id(string locationName) =>
        "exploration:region:discovered:" + locationName;

    public static string Get_Exploration_Plant_Collect_Id(string id) => "exploration:plant:collect:" + id;

    public static string Get_Exploration_MemoryPoint_Found_Id(string id) => "exploration:memory_point:read:" + id;

    public static string Get_Exploration_Chest_Opened_Id(string id) => "exploration:chest:open:" + id;

    public static string Get_Exploration_FrescoPart_Collect_Id(string id) => "exploration:fresco_part:collect:" + id;

    public static string Get_Exploration_Quest_Completed_Id(string id) => "exploration:quest:completed:" + id;

    public static string Get_Exploration_Magician_Rescued_Id(string id) => "exploration:magician:rescue:" + id;

    public static string Get_Exploration_TimeChallange_Completed_Id(string id) =>
        "exploration:time_challange:complete:" + id;

    public static string Get_Exploration_TreasureGoblin_Defeated_Id(string id) =>
        "exploration:treasure_goblin:defeat:" + id;

    public static string Get_Exploration_DarkNest_Destroyed_Id(string id) => "exploration:dark_nest:destroy:" + id;

    /// <summary>
    /// Region comes before room, so the rooms of a region share a prefix: "Crypt" and "Hall" give
    /// "gameplay:wallcrack:Crypt:Hall".
    /// </summary>
    public static string Get_Gameplay_Wallcrack_Id(string locationName, string roomName) =>
        "gameplay:wallcrack:" + locationName + ":" + roomName;

    /// <summary>
    /// Kills are grouped under milestone:boss:killed, while the player's condition at the kill goes
    /// under snapshot:boss_kill. The same boss id in both lets the two be matched.
    /// </summary>
    public static string Get_Milestone_Boss_Killed_Id(string id) => "milestone:boss:killed:" + id;

    /// <summary>
    /// This differs from the exploration:region:end id for the same region, so the two are counted
    /// apart.
    /// </summary>
    public static string Get_Milestone_Region_Complete_Id(string locationName) =>
        "milestone:region:complete:" + locationName;

    /// <summary>
    /// The level is part of the id, so each level is an event of its own: 3 gives
    /// "player:stat:health:level_3". No range is checked here.
    /// </summary>
    public static string Get_Player_Stat_Health_Level_Id(int healthlevel) =>
        Format("{0}:health:level_{1}", player_stat, healthlevel);

    public static string Get_Player_Stat_Power_Level_Id(int powerLevel) =>
        Format("{0}:power:level_{1}", player_stat, powerLevel);

    public static string Get_Player_Stat_Magic_Level_Id(int magicLevel) =>
        Format("{0}:magic:level_{1}", player_stat, magicLevel);

    /// <summary>
    /// The sword stands beside the player:stat group and not in it, so a search by that prefix
    /// leaves sword levels out.
    /// </summary>
    public static string Get_Player_Sword_Level_Id(int swordLevel) => Format("player:sword:level_{0}", swordLevel);

    /// <summary>
    /// The index is written as it is passed, with no shift to a count from one: 0 gives
    /// "save:slot:create:0".
    /// </summary>
    public static string Get_Save_Slot_Create_Id(int index) => Format("{0}:create:{1}", save_slot, index);

    public static string Get_Save_Slot_Delete_Id(int index) => Format("{0}:delete:{1}", save_slot, index);

    public static string Get_Save_Slot_Upload_Id(int index) => Format("{0}:upload:{1}", save_slot, index);

    public static string Get_Save_Slot_Download_Id(int index) => Format("{0}:download:{1}", save_slot, index);

    /// <summary>
    /// A level of 5 gives "snapshot:main_story_complete:health:level_5".
    /// </summary>
    public static string Get_Snapshot_MainStoryComplete_Health_Id(int healthlevel) =>
        Format("{0}:{1}:health:level_{2}", snapshot, mainStoryComplete, healthlevel);

    public static string Get_Snapshot_MainStoryComplete_Power_Id(int powerLevel) =>
        Format("{0}:{1}:power:level_{2}", snapshot, mainStoryComplete, powerLevel);

    public static string Get_Snapshot_MainStoryComplete_Magic_Id(int magicLevel) =>
        Format("{0}:{1}:magic:level_{2}", snapshot, mainStoryComplete, magicLevel);

    /// <summary>
    /// The category lands on the same level as the fixed snapshot segments above. One called
    /// quest_completed would yield the very id of Snapshot_MainStoryComplete_QuestCompleted, so
    /// categories must differ from those.
    /// </summary>
    public static string Get_Snapshot_MainStoryComplete_CollectionElement_Id(string category) =>
        "snapshot:main_story_complete:" + category;

    /// <summary>
    /// The region stands before the stat, which keeps all figures of one region together: "Crypt"
    /// and 4 give "snapshot:region_end:Crypt:health:level_4".
    /// </summary>
    public static string Get_Snapshot_RegionEnd_Health_Level_Id(string locationName, int healthlevel) =>
        Format("{0}:{1}:{2}:health:level_{3}", snapshot, regionEnd, locationName, healthlevel);

    public static string Get_Snapshot_RegionEnd_Power_Level_Id(string locationName, int powerLevel) =>
        Format("{0}:{1}:{2}:power:level_{3}", snapshot, regionEnd, locationName, powerLevel);

    public static string Get_Snapshot_RegionEnd_Magic_Level_Id(string locationName, int magicLevel) =>
        Format("{0}:{1}:{2}:magic:level_{3}", snapshot, regionEnd, locationName, magicLevel);

    /// <summary>
    /// No amount appears in the id, because a running total would create a new id for nearly every
    /// player.
    /// </summary>
    public static string Get_Snapshot_RegionEnd_LifetimeXp_Id(string locationName) =>
        "snapshot:region_end:" + locationName + ":lifetime_xp";

    public static string Get_Snapshot_RegionEnd_LifetimeCoin_Id(string locationName) =>
        "snapshot:region_end:" + locationName + ":lifetime_coin";

    public static string Get_Snapshot_BossKill_DeathCount_Id(string bossId) =>
        "snapshot:boss_kill:" + bossId + ":death_count";

    /// <summary>
    /// Arguments fill the pattern by position, so their order matters: "Golem" and 2 give
    /// "snapshot:boss_kill:Golem:health:level_2".
    /// </summary>
    public static string Get_Snapshot_BossKill_Health_Level_Id(string bossId, int healthlevel) =>
        Format("{0}:{1}:{2}:health:level_{3}", snapshot, bossKill, bossId, healthlevel);

    public static string Get_Snapshot_BossKill_Power_Level_Id(string bossId, int powerlevel) =>
        Format("{0}:{1}:{2}:power:level_{3}", snapshot, bossKill, bossId, powerlevel);

    public static string Get_Snapshot_BossKill_Magic_Level_Id(string bossId, int magicLevel) =>
        Format("{0}:{1}:{2}:magic:level_{3}", snapshot, bossKill, bossId, magicLevel);

    /// <summary>
    /// Here the sword is a sibling of health, power and magic, unlike in Get_Player_Sword_Level_Id.
    /// </summary>
    public static string Get_Snapshot_BossKill_Sword_Level_Id(string bossId, int swordLevel) =>
        Format("{0}:{1}:{2}:sword:level_{3}", snapshot, bossKill, bossId, swordLevel);

    /// <summary>
    /// One id names one spell, so a player who carries several needs a call for each.
    /// </summary>
    public static string Get_Snapshot_BossKill_MagicSpell_Id(string bossId, string magicSpell) =>
        "snapshot:boss_kill:" + bossId + ":magic_spell:" + magicSpell;

    /// <summary>
    /// Character and combat charms have separate segments, so a charm id is counted by the kind of
    /// slot it is reported for.
    /// </summary>
    public static string Get_Snapshot_BossKill_CharacterCharm_Id(string bossId, string charmId) =>
        "snapshot:boss_kill:" + bossId + ":character_charm:" + charmId;

    public static string Get_Snapshot_BossKill_CombatCharm_Id(string bossId, string charmId) =>
        "snapshot:boss_kill:" + bossId + ":combat_charm:" + charmId;

    // Ids are read by machines: a level is written the same way in every language.
    private static string Format(string template, params object[] parts) =>
        string.Format(CultureInfo.InvariantCulture, template, parts);
}
