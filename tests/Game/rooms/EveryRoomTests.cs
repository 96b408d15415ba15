/*
 * Runs the same checks over the scenes listed in ScenePlay.All, so a scene added there is covered
 * without a new test. Rooms are played through on three window shapes, and rooms and mini-games
 * alike are left half done, once by the button and once by the key.
 */
using TAVI;

namespace SleepyHouse.Tests.Rooms;

/// <summary>What holds for each room and mini-game that has a play.</summary>
public sealed class EveryRoomTests
{
    public static TheoryData<Scenes> PlayedScenes => [.. ScenePlay.All.Keys.Order()];

    public static TheoryData<Scenes, int, int, string> RoomsOnDevices
    {
        get
        {
            var rows = new TheoryData<Scenes, int, int, string>();
            // Each room that has a play gives three rows, so the Russian lines are checked only at
            // 1024 by 768.
            foreach (var room in Room.All.Where(room => ScenePlay.All.ContainsKey(room.Scene)))
            {
                rows.Add(room.Scene, 1280, 720, "English");
                rows.Add(room.Scene, 1024, 768, "Russian");
                rows.Add(room.Scene, 2520, 1080, "English");
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(RoomsOnDevices))]
    public void The_room_is_played_to_its_dark_window_and_no_line_is_cut_off(Scenes room, int width, int height, string language)
    {
        using var visit = new Visit(room, new PlayOptions { Size = (width, height), Language = language });
        visit.Finish();

        // Exactly one entry may have turned false; a second would mean that finishing this room
        // had darkened another window.
        Assert.Single(Status_Start_Scene.Inst.status_Scenes_all, stillAwake => !stillAwake);
        Assert.Empty(visit.Child.CutLines);
    }

    [Theory]
    [MemberData(nameof(PlayedScenes))]
    public void The_back_button_and_the_back_key_lead_one_scene_back_with_the_task_undone(Scenes scene)
    {
        var room = Room.Of(scene)!.Scene;
        // A room leads back to the main menu, a mini-game to the room it belongs to.
        var back = scene == room ? Scenes.MainMenu : room;
        using var visit = new Visit(scene);

        visit.GoBack();
        Assert.Equal(back, Sight.Scene);

        visit.Player.GoTo(scene);
        visit.Child.PressKey(Key.Escape);
        visit.Player.AwaitScene();
        Assert.Equal(back, Sight.Scene);
        // Escape must leave the scene without leaving the game paused in the next one.
        Assert.False(PauseManager.IsPaused());
        Assert.All(Status_Start_Scene.Inst.status_Scenes_all, Assert.True);
    }
}
