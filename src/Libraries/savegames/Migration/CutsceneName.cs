/*
 * Lets CutsceneDataMigrator translate old stored numbers into names, which it then looks up in
 * SceneName. Neither numbers nor names may change, or old files would be misread or fail to load.
 */
namespace Korvani.Savegames.Migration;

/// <summary>The numbers under which version 1 of the cutscene section stored what was watched.</summary>
internal enum CutsceneName
{
    LIT_SC_00_AwakeningOfRuro = 0,
    LIT_SC_I_01_MeetingOno = 1,
    LIT_SC_I_02_OnosMemory = 2,
    LIT_SC_I_05_FarewellOno = 3,
    LIT_SC_II_01_MeetingAva = 4,
    LIT_SC_II_02_AvasMemory = 5,
    LIT_SC_II_04_FarewellAva = 6,
    LIT_SC_III_01_MeetingBlub = 7,
    LIT_SC_III_02_BlubsMemory = 8,
    LIT_SC_III_03_TalkingBlaBlaCreature = 9,
    LIT_SC_III_04_FarewellBlub = 10,
    LIT_SC_IV_01_MeetingTino = 11,
    LIT_SC_IV_02_TinosMemory = 12,
    LIT_SC_IV_05_FarewellTino = 13,
    /// <summary>
    /// The numbers do not follow the order of the names: IV_05 is 13, IV_03 is 14.
    /// </summary>
    LIT_SC_IV_03_WheelOfSoundsOpening_1 = 14,
    LIT_SC_IV_04_WheelOfSoundsOpening_2 = 15,
    LIT_SC_IV_06_WheelOfSoundsOpening_3 = 16,
    LIT_SC_03_FarewellRuro = 17,
}
