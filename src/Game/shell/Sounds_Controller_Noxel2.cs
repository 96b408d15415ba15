using TAVI;
using static SleepyHouse.Shell.Sounds_Controller_Noxel2.Voices;

namespace SleepyHouse.Shell;

/// <summary>The narrator: speaks the numbered lines of each room, and says how long the present one still takes.</summary>
public static class Sounds_Controller_Noxel2
{
    private static readonly PerRun<PlayingSound> _line = new(() => PlayingSound.Empty);
    private static readonly PerRun<PlayingSound> _remark = new(() => PlayingSound.Empty);

    /// <summary>Indices into <see cref="MasSounds"/>: the lines, then the short remarks that may overlap them.</summary>
    public enum Voices
    {
        kv_1, kv_2, kv_3, kv_4,
        kv_5, kv_6, kv_7, kv_8,
        kv_9, kv_10, kv_11, kv_12, kv_13, kv_14,
        kv_15, kv_16, kv_17, kv_18, kv_19, kv_20, kv_21, kv_22, kv_23,
        kv_24, kv_25, kv_26, kv_27, kv_28, kv_29, kv_30, kv_31,
        kv_32, kv_33, kv_34, kv_35, kv_36, kv_37, kv_38, kv_39, kv_40, kv_41,
        kv_42, kv_43, kv_44, kv_45, kv_46, kv_47, kv_48, kv_49, kv_50, kv_51,
        kv_52, kv_53, kv_54, kv_55, kv_56, kv_57, kv_58, kv_59,
        kv_60, kv_61, kv_62, kv_63, kv_64, kv_65, kv_66, kv_67, kv_68, kv_69, kv_70, kv_71, kv_72,
        kv_73, kv_74, kv_75, kv_76, kv_77,
        kv_78, kv_79, kv_80, kv_81, kv_82, kv_83,
        p_1, p_2, p_3,
    }

    public static IReadOnlyList<string> MasSounds { get; } =
        [.. Enum.GetValues<Voices>().Select(voice => voice.ToString().Replace("_", voice < p_1 ? "-" : " - "))];

    private static ref PlayingSound playingSound => ref _line.Value;
    private static ref PlayingSound playingShort => ref _remark.Value;

    /// <summary>Speaks a room's line, counted from 1. An unknown room or line is passed over.</summary>
    public static void StartSoundForScene(string nameScene, int nomSound)
    {
        if (LinesOf(nameScene) is not var (first, last) || nomSound < 1 || nomSound > last - first + 1)
            return;

        var voice = first + (nomSound - 1);
        if (voice < p_1)
            LoadAudioClip(MasSounds[(int)voice]);
        else
            LoadAudioClip_PONSH(MasSounds[(int)voice]);
    }

    /// <summary>Speaks a line, cutting off the one before.</summary>
    public static void LoadAudioClip(string nameSound, string empty = "")
    {
        playingSound.Stop();
        playingSound = AudioController.PlaySound(nameSound, StreamGroup.VOICE);
    }

    /// <summary>Plays a short remark over whatever else is heard.</summary>
    public static void LoadAudioClip_PONSH(string nameSound, string empty = "") =>
        playingShort = AudioController.PlaySound(nameSound);

    /// <summary>Seconds until both the last line and the last remark are over.</summary>
    public static float Get_residue_track() => Math.Max(SecondsLeft(playingSound), SecondsLeft(playingShort));

    private static float SecondsLeft(PlayingSound sound) => sound.IsPlaying() ? Math.Max(0, sound.TimeLeft()) : 0;

    private static (Voices First, Voices Last)? LinesOf(string room) => room switch
    {
        "Zodere" => (kv_1, kv_4),
        "Mobu" => (kv_5, kv_8),
        "Zize" => (kv_9, kv_14),
        "PapaLeo" => (kv_15, kv_23),
        "MamaDgosi" => (kv_24, kv_31),
        "Dedushka" => (kv_32, kv_51),
        "Babushka" => (kv_52, kv_59),
        "Loui" => (kv_60, kv_72),
        "Meri" => (kv_73, kv_77),
        "Uncle" => (kv_78, p_3),
        _ => null,
    };
}
