namespace SleepyHouse.Shell;

/// <summary>One seascape with two views: the title out at sea, and the house on its shore.</summary>
public static class MainMenuScene
{
    private const float PanToHouse = StartScreen_Controller.HouseX - TitleView.X;

    public static void Build(Scene scene)
    {
        // The way back is quicker: the house must be out of sight when, 1.25 s later, its fog lifts.
        var camera = Stage.AddCamera(scene).At(TitleView.X, 0).With(new Animator(Clip.Still)
            .When("status_cam", 1, new Clip("cameraAnim").Move("", [(0, 0, 0), (2, PanToHouse, 0)]))
            .When("status_cam", 2, new Clip("cameraAnimBack").Move("", [(0, PanToHouse, 0), (1.4f, 0, 0)])));
        Seascape.Add(scene, camera);
        var titleView = TitleView.Add(scene);
        var house = HouseView.Add(scene);
        var glow = HouseView.AddGlow(house);

        var canvas = scene.AddScreenCanvas("MenuCanvas");
        var corners = canvas.AddSafeArea();
        var back = corners.AddRoundButton("backButton", "back").Place(Anchor.UpperLeft, Look.CornerMargin, -Look.CornerMargin);
        var settings = corners.AddRoundButton("settingsButton", "settings")
            .Place(Anchor.UpperRight, -Look.CornerMargin, -Look.CornerMargin);

        var settingsPanel = SettingsView.Add(canvas);
        var menu = scene.Add("menu").With(new QuitMenu());
        var hand = menu.Add(new Start_hand_anim { Hand = HouseView.AddHand(glow), stat_show_hand = true });
        var controller = menu.Add(new StartScreen_Controller
        {
            title = TitleView.AddName(titleView),
            btn = TitleView.AddPlayButton(titleView).With(new PlayButton(hand)),
            SettingsOverflowHolder = AddTitleExtras(corners),
            settingsButton = settings.Owner,
            backBtnObj = back.Owner.Hidden(),
            MainCamera = camera,
            lighter = HouseView.AddBeam(house),
            star_down = Seascape.AddFallingStar(camera),
            Tuman_Particle = HouseView.AddFog(house),
            _autoLoadGlow = glow,
            House = house,
            settingsPanel = settingsPanel,
        });

        settings.Clicked += settingsPanel.OpenSettingsPannel;
        back.Clicked += () =>
        {
            controller.Mouve_Camera_Right();
            hand.Start_timer(false);
        };
    }

    /// <summary>The update button, and the version number, six quick taps on which open the hidden menu.</summary>
    private static SceneObject AddTitleExtras(AnchoredRect corners)
    {
        var holder = corners.AddRect("SettingsOverflowHolder");
        holder.AddRoundButton("updateButton", "update").Place(Anchor.UpperLeft, Look.CornerMargin, -Look.CornerMargin)
            .Add(new UpdateAppButton());
        var version = holder.AddImage("version").Place(Anchor.LowerLeft, 0, 0, 96, 56);
        version.AddLabel("number", Run.Current.App.Version, 18, Look.Cream.WithAlpha(0.55f));
        version.Add(new HiddenInformation());
        return holder.Owner;
    }

    /// <summary>The controller knows the play button by its name; this adds its click and starts the hint's wait.</summary>
    private sealed class PlayButton(Start_hand_anim hand) : Component
    {
        protected override void OnPress()
        {
            ButtonClickSound.Play();
            hand.Start_timer(true);
        }
    }
}
