/*
 * Switches the menu between the title and the house, and leaves for a room. OnStart restores the
 * view from Status_Start_Scene.Inst.status_Level, lights the windows and picks the next room.
 * OnUpdate then turns a tap, or a long wait in front of the house, into a call of LoadLevel, which
 * goes by object name. Once no room is left, the fog leads to Mouve_Camera_Right, whose delayed
 * Update_Scenes resets the progress for a new cycle.
 */
namespace SleepyHouse.Shell;

/// <summary>Runs the main menu: the title, the house whose windows open the rooms, and the cycle of play across them.</summary>
public sealed partial class StartScreen_Controller : Component
{
    /// <summary>Where the camera stands to show the house.</summary>
    public const float HouseX = -9.65f;

    /// <summary>
    /// Seconds of waiting in the house view before a room opens by itself; the tap follows 1 second
    /// later, so about 11 in all.
    /// </summary>
    private const float _period = 10;

    public required SceneObject title, SettingsOverflowHolder, settingsButton, btn, backBtnObj;
    public required SceneObject MainCamera, lighter, star_down, Tuman_Particle;
    public required Particles _autoLoadGlow;
    public required DialoguePanel settingsPanel;

    private bool stat_clicks = true;
    private float _time;
    private bool _autoLoad;
    /// <summary>
    /// The lowest slot still to be played when the menu started, or -1 if there was none.
    /// </summary>
    private int nextLevel = -1;
    private Routine? _autoTap;

    public void GoToLocationsScreen()
    {
        MainCamera.Animator.SetInteger("status_cam", 1);
        // Remembered beyond this scene, so that after a room OnStart can put the camera at the
        // house without the journey.
        Status_Start_Scene.Inst.status_Level = true;
        EnterHouseView();
    }

    /// <summary>Goes back to the title, which always begins a new cycle.</summary>
    public void Mouve_Camera_Right()
    {
        // The delayed steps overlap: progress is reset at 1.25 seconds and the title's buttons
        // return at 2, so the play button comes back only after the reset.
        CallAfter(2, Show_3_elements_UI);
        MainCamera.Animator.Enabled = true;
        MainCamera.Animator.Play("cameraAnimBack");
        MainCamera.Animator.SetInteger("status_cam", 2);
        backBtnObj.Hide();
        lighter.Animator.Enabled = false;
        CallAfter(1.25f, Update_Scenes);
        // Both the wait and a tap already scheduled must end here, or a room could open by itself
        // after the child has left the house.
        _autoLoad = false;
        StopRoutine(_autoTap);
    }

    public void EnablePlayButon(bool shown) => btn.Active = shown;

    protected override void OnStart()
    {
        stat_clicks = true;
        BG_Sound.SetDefault();
        StartRoutine(DropStars());
        if (Status_Start_Scene.Inst.status_Level)
        {
            // Switched off so that the animator does not drive the position set below;
            // Mouve_Camera_Right switches it on again.
            MainCamera.Animator.Enabled = false;
            Log.Info("КАМЕРА НА МЕСТЕ");
            MainCamera.Position = new(HouseX, 0);
            EnterHouseView();
        }

        StartRoutine(LightWindowsInTurn());
        Light_Off_In_Windows();
        // Searches in slot order, not in lighting order: a fresh cycle gives 0, ZODERE, although
        // ZIZE's window lights first. With each room played it gives -1, and the glow is not
        // started.
        nextLevel = Array.IndexOf(Status_Start_Scene.Inst.status_Scenes_all, true);
        if (nextLevel >= 0 && SceneObject.Find(levelsDictionary[nextLevel]) is { } next)
        {
            _autoLoadGlow.Owner.Position = next.Position;
            _autoLoadGlow.Play();
        }
    }

    protected override void OnUpdate()
    {
        // A parent's tap meant for a question must not land in a room that opened under it.
        if (WarningPanel.IsShown || settingsPanel.isVisible)
            HoldAutoLoad();
        if (_autoLoad && Clock.Time > _time + _period && nextLevel >= 0)
        {
            // Disarmed first, so that the frames of the extra second do not schedule more taps.
            _autoLoad = false;
            _autoTap = CallAfter(1, () => LoadLevel(levelsDictionary[nextLevel]));
        }

        // Taps count until GoToScene clears stat_clicks, which keeps a second tap from choosing
        // another room while the scene is being left.
        if (Pointer.Pressed && stat_clicks && Collider.UnderPointer() is { } hit)
            LoadLevel(hit.Owner.Name);
    }

    /// <summary>
    /// Runs each frame while a panel is open, so the 10 seconds start over when it closes. A tap
    /// already scheduled is cancelled and the wait armed again, rather than lost.
    /// </summary>
    private void HoldAutoLoad()
    {
        if (_autoTap is { IsDone: false })
        {
            StopRoutine(_autoTap);
            _autoLoad = true;
        }

        _time = Clock.Time;
    }

    private void LoadLevel(string name)
    {
        // The play button is matched first, then the panes; an object with another name is
        // ignored.
        if (name == "btn")
            GoToLocationsScreen();
        else if (Array.Find(_windows, window => window.Pane.Name == name) is { } window)
            GoToScene(window.Room);
    }

    private void GoToScene(Scenes room)
    {
        stat_clicks = false;
        ButtonClickSound.Play();
        Exits.LeaveFor(room);
    }

    private void EnterHouseView()
    {
        ShowTitleView(false);
        lighter.Animator.Enabled = true;
        backBtnObj.Show();
        _time = Clock.Time;
        _autoLoad = true;
    }

    private void Show_3_elements_UI() => ShowTitleView(true);

    private void ShowTitleView(bool shown)
    {
        EnablePlayButon(shown);
        title.Active = SettingsOverflowHolder.Active = settingsButton.Active = shown;
    }

    private void CoverWithFog()
    {
        Tuman_Particle.Show();
        Tweens.DelayedCall(10, () =>
        {
            // The child may have gone back already, and even have begun the next cycle.
            if (backBtnObj.IsShown && Tuman_Particle.IsShown)
                Mouve_Camera_Right();
        });
    }

    /// <summary>
    /// Stat_GAME is left alone, so what it holds carries over to the next cycle. Clearing
    /// status_Level makes a later OnStart begin at the title.
    /// </summary>
    private void Update_Scenes()
    {
        Status_Start_Scene.Inst.Clear_data();
        Update_Window();
        DedushkaRoom_StatusScene.Inst.status_Level = 0;
        MobuRoom_status_scene.Inst.status_Level = false;
        LouiRoom_Status_Scene.Inst.status_Level = false;
        Status_Scene_Papa_Leo.Inst.status_Level = false;
        Status_Start_Scene.Inst.status_Level = false;
        Status_ADDED_Gears.Inst.status_Level = false;
        Status_ADDED_Gears.Inst.status_Parrot = false;
        Array.Clear(Status_ADDED_Gears.Inst.mas_added);
        Tuman_Particle.Hide();
    }

    private IEnumerator<Wait> DropStars()
    {
        while (true)
        {
            Log.Info("Отработал метод падения звезды");
            for (var path = 1; path <= 3; path++)
            {
                // The number holds for half a second and then returns to 0, which selects none of
                // the three falls. With the 4 second wait, a star comes every 4.5 seconds and a
                // round takes 13.5.
                star_down.Animator.SetInteger("status_anim", path);
                yield return Wait.Seconds(0.5f);
                star_down.Animator.SetInteger("status_anim", 0);
                yield return Wait.Seconds(4);
            }
        }
    }
}
