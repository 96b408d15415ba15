/*
 * Checks the game's sound layer: numbered voice lines by room, remarks that play over them,
 * background music across scene changes, and stored settings. The tests call the static sound
 * functions directly and then inspect the stream containers. Get_residue_track gives the seconds
 * still to wait, so several checks compare it with known clip lengths.
 */
using SleepyHouse.Shell;
using TAVI;
using static SleepyHouse.Shell.Sounds_Controller_Noxel2;

namespace SleepyHouse.Tests;

public class GameAudioTests : AudioTests
{
    [Theory]
    [InlineData(Languages.Language.English)]
    [InlineData(Languages.Language.Russian)]
    public void The_rooms_lines_are_the_packaged_clips_in_order_and_each_cuts_off_the_last(Languages.Language language)
    {
        Languages.SetLanguage(language);
        (string Room, int Lines)[] rooms =
        [
            ("Zodere", 4), ("Mobu", 4), ("Zize", 6), ("PapaLeo", 9), ("MamaDgosi", 8),
            ("Dedushka", 20), ("Babushka", 8), ("Loui", 13), ("Meri", 5), ("Uncle", 6),
        ];
        // Runs on across the rooms without a reset, so the clip number is the sum of the earlier
        // rooms plus the line. Mobu's first line is 4 + 1 = kv-5, Meri's fifth is 72 + 5 = kv-77,
        // and the last is kv-83.
        var number = 0;
        foreach (var (room, line) in rooms.SelectMany(each => Enumerable.Range(1, each.Lines).Select(line => (each.Room, line))))
        {
            StartSoundForScene(room, line);
            // Single also proves that the previous line was stopped, since two voices at once
            // would fail here.
            var clip = Assert.Single(StreamGroup.VOICE.Container().GetAllPlaying()).Clip()!;
            // The line has only just started, so the time left equals the whole clip.
            Assert.Equal(($"kv-{++number}", clip.Length), (clip.Name, Get_residue_track()));
        }

        Assert.Empty(Test.Errors);
    }

    [Theory]
    [InlineData("Meri", 6)]
    [InlineData("Mobu", 0)]
    [InlineData("Uncle", 10)]
    [InlineData("meri", 1)]
    public void An_unknown_line_is_passed_over(string room, int line)
    {
        StartSoundForScene(room, line);

        Assert.Equal(0, Get_residue_track());
        Assert.Empty(Test.Errors);
    }

    [Fact]
    public void A_remark_overlaps_the_line_and_the_longer_of_the_two_is_waited_for()
    {
        LoadAudioClip("four");
        // This line plays its remark on the FX stream, so the voice clip goes on.
        StartSoundForScene("Uncle", 9);
        Assert.True(AudioController.IsSoundPlaying("p - 3", StreamGroup.FX));
        Assert.True(AudioController.IsSoundPlaying("four", StreamGroup.VOICE));

        LoadAudioClip_PONSH("two");
        // The clip "four" has longer to run than the remark "two", so its time counts. Once "one"
        // replaces it below, the remark is the longer and two seconds remain.
        Assert.Equal(4, Get_residue_track());
        LoadAudioClip("one");
        Assert.Equal(2, SecondsUntil(() => Get_residue_track() == 0), 0.04f);
    }

    [Fact]
    public void Stopped_music_comes_back_once_under_the_next_curtain()
    {
        BG_Sound.SetDefault();
        BG_Sound.StopDefault();
        BG_Sound.ResetOnSwitchScene();
        // Asked for twice on purpose: only one piece of music may be playing after the change.
        BG_Sound.ResetOnSwitchScene();
        var music = StreamGroup.MUSIC.Container();

        ChangeScene(OtherScene);
        BG_Sound.SetDefault();
        // A position above zero shows that this SetDefault did not start the music over.
        Assert.True(Assert.Single(music.GetAllPlaying()).Time() > 0);

        // Stopped without ResetOnSwitchScene, the music must stay silent through the change.
        BG_Sound.StopDefault();
        ChangeScene("MainMenu");
        Assert.False(music.IsSoundPlayingAny());
    }

    [Fact]
    public void Sounds_and_music_share_one_stored_switch_but_not_their_volume()
    {
        GameSettings.EnableMusic(false);
        GameSettings.SetMusicVol(0.5f);
        // After the restart the values can only come from storage. Switching off music has also
        // switched off sounds, but the 0.5 volume applies to music alone.
        Restart();

        Assert.False(GameSettings.IsSoundsEnabled() || AudioControllerBase.IsEnabledSounds());
        Assert.Equal((0.5f, 1), (GameSettings.GetMusicVol(), GameSettings.GetSoundsVol()));
    }
}
