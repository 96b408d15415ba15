/*
 * Runs the pirate's room from the first tap to the exit. Each update handles a tap first, then
 * checks whether the quest can start, then gives reminders and hints. Five coins and four costume
 * pieces open the choice of albums; the pirate's album starts the music, the dance to bed and the
 * timed exit. The cupboard half of the class shares the hint's halo and pulse, the boot and the
 * flag of the coins' door with this half.
 */
namespace SleepyHouse.Rooms;

/// <summary>Zize wants his coins in the chest and his costume on. Then he dances and falls asleep.</summary>
public sealed partial class ZizeRoom_Controller()
    : RoomController<ZizeRoom_Controller>("Zize", StartScreen_Controller.Enum_Stat_Scen.ZIZE)
{
    /// <summary>
    /// The size the hat is built at and the low end of its pulse, so that pointing at it does not
    /// shrink it.
    /// </summary>
    public const float HatScale = 2.2232223f;

    /// <summary>
    /// These match the five coins and four pieces that ZizeScene builds. The counters are tested
    /// for equality, so a change there needs one here.
    /// </summary>
    private const int AllCoins = 5;
    private const int AllPieces = 4;

    private readonly Interval _idle = new(6);
    private readonly Interval _reminder = new(15);
    private readonly Pulse _pulse = new(1, 1.2f, step: 0.008f);
    private readonly HaloBlink _blink = new() { IsOn = true };

    /// <summary>
    /// True until the quest starts. Clearing it both stops a second start and lets the albums
    /// answer taps.
    /// </summary>
    private bool status_Method_Quest = true;
    /// <summary>
    /// Cleared by the right album, so that no later tap can start the music and the bedtime again.
    /// </summary>
    private bool status_Click_onDisk = true;
    /// <summary>
    /// Lets the pulse step. It stays false until the coins spill, so before that a hint only blinks
    /// the halo.
    /// </summary>
    private bool coin_merc;

    public required SceneObject Zize { get; init; }
    public required SceneObject blestochki { get; init; }
    public required SceneObject sundukContaner { get; init; }
    public required SceneObject musCentrContaner { get; init; }
    public required SceneObject musCenterEff { get; init; }
    public required SceneObject muzAlbom3 { get; init; }

    /// <summary>The pirate album's double, which travels to the music centre.</summary>
    public required SceneObject muzAlbomPirat { get; init; }

    public required SceneObject dark { get; init; }

    /// <summary>The chest's halo.</summary>
    public required SceneObject halo2 { get; init; }

    /// <summary>The boy's halo.</summary>
    public required SceneObject halo4 { get; init; }

    /// <summary>A coin that is in the chest is replaced by "coin11".</summary>
    public required SceneObject[] Mas_Coins { get; init; }

    /// <summary>A piece that is worn is replaced by "kostyum3F".</summary>
    public required SceneObject[] Mas_Cost_Elem { get; init; }

    public int count_Added_Coins { get; set; }
    public int count_Added_Costumer { get; set; }

    /// <summary>
    /// Returns without effect until the fifth coin is counted: at 4 nothing happens, at 5 the chest
    /// shuts.
    /// </summary>
    public void Close_Sunduk()
    {
        if (count_Added_Coins != AllCoins)
            return;
        StartRoutine(Anim_Close_Sunduk());
        React("joy");
        if (count_Added_Costumer < AllPieces)
            Start_oll_sounds_way(4, 2);
        // Turns blinking back on while the boot is still to be taken, and leaves it as it was
        // otherwise.
        _blink.IsOn |= kostyum2.Active;
    }

    public void On_Toy()
    {
        if (count_Added_Costumer == AllPieces)
            React("joy");
    }

    public override void Exit_Level()
    {
        // ChooseAlbum stops the default background sound, so it is put back before leaving.
        BG_Sound.SetDefault();
        base.Exit_Level();
    }

    protected override void OnStart()
    {
        _reminder.Restart();
        _idle.Restart();
        // The boot cannot be pressed behind its shut door. UncoverBoot enables the collider and
        // CloseDors disables it again.
        kostyum2.Collider.Enabled = false;
        Start_oll_sounds_way(1, 1);
    }

    protected override void OnUpdate()
    {
        // Comes before the intervals are tested, so a tap in this update puts off the reminder and
        // the hint.
        if (Tapped() is { } name)
            Tap(name);
        Start_Quest();
        // Silent once the coins' door has been opened and the boot is no longer active.
        if (_reminder.Elapsed() && (door_left_up || kostyum2.Active))
            Start_oll_sounds_way(2, 0);
        if (_idle.Elapsed())
            Hint();
        // One switch for the whole hint: Hint turns it on and a tap turns it off, for the halo as
        // well.
        if (!_pulse.IsOn)
            return;
        _blink.Step();
        if (coin_merc)
            _pulse.Step();
    }

    private void Tap(string name)
    {
        // Any named object ends the hint, even one that none of the branches below handles.
        _blink.Stop();
        _pulse.IsOn = false;
        _idle.Restart();
        _reminder.Restart();

        // The coins' door answers once, since SpillCoins clears door_left_up; the other two can be
        // opened again.
        if (name == "door1" && door_left_up)
            SpillCoins();
        else if (name == "door2")
            OpenDoor(2, "J_door");
        else if (name == "door3")
            UncoverBoot();
        else if (name.StartsWith("muzAlbom", StringComparison.Ordinal) && !status_Method_Quest && status_Click_onDisk)
            ChooseAlbum(name);
    }

    /// <summary>
    /// Picks what to point at: a coin while any is missing, then the first piece not yet worn. With
    /// four coins stowed it skips the entries named "coin11" and finds the fifth. The halo is
    /// chosen separately, by whether the coins' door was opened.
    /// </summary>
    private void Hint()
    {
        _blink.Halo = door_left_up ? halo1 : halo3;
        if (count_Added_Coins < AllCoins)
        {
            _pulse.Target = Array.Find(Mas_Coins, static coin => coin.Name != "coin11");
        }
        else if (Array.Find(Mas_Cost_Elem, static piece => piece.Name != "kostyum3F") is { } piece)
        {
            _pulse.Target = piece;
            // The hat is built at 2.22, the other pieces at 1. Coins keep the bounds given to the
            // constructor, as they are done before any piece is pointed at.
            _pulse.Bounds = piece.Name == "kostyum1" ? (HatScale, 2.5f) : (1, 1.2f);
        }

        _pulse.IsOn = true;
    }

    /// <summary>
    /// Called on each update, so its flag is what makes it act once.
    /// </summary>
    private void Start_Quest()
    {
        if (count_Added_Costumer != AllPieces || count_Added_Coins != AllCoins || !status_Method_Quest)
            return;
        Log.Info("ЗАшел в метод");
        status_Method_Quest = false;
        musCenterEff.Show();
        Start_oll_sounds_way(5, 0);
    }

    private void ChooseAlbum(string name)
    {
        Log.Info($" {name[^1]} вый альбом ");
        // A wrong album leaves both flags alone, so the child can try again.
        if (name != muzAlbom3.Name)
        {
            React("sad");
            return;
        }

        BG_Sound.StopDefault();
        React("joy");
        musCentrContaner.Animator.Enabled = true;
        AudioControllerBase.Play("j_disc", "j_melody").Start();
        muzAlbom3.Hide();
        // RecordGoesOn has the flying double back on the shelf at 1.9, so at 2 the real album can
        // take its place unseen.
        CallAfter(2, Off_Albom);
        status_Click_onDisk = false;
        Start_oll_sounds_way(6, 2);
        StartRoutine(Start_Dark());
        coin_merc = false;
    }

    /// <summary>
    /// Sets the mood for one second, long enough to start its clip; Off_Sad then clears both moods,
    /// whichever was set.
    /// </summary>
    private void React(string mood)
    {
        Zize.Animator.SetInteger(mood, 1);
        CallAfter(1, Off_Sad);
    }

    private void Off_Sad()
    {
        Zize.Animator.SetInteger("sad", 0);
        Zize.Animator.SetInteger("joy", 0);
    }

    private void Off_Albom()
    {
        musCentrContaner.Animator.Enabled = false;
        muzAlbomPirat.Hide();
        muzAlbom3.Show();
    }

    /// <summary>
    /// Sparkles at once, the sound after 2 seconds, the lid after 3, and the sparkles end after 4.
    /// </summary>
    private IEnumerator<Wait> Anim_Close_Sunduk()
    {
        blestochki.Show();
        yield return Wait.Seconds(2);
        Effects.Play("j_coins_collected");
        yield return Wait.Seconds(1);
        sundukContaner.Animator.Enabled = true;
        yield return Wait.Seconds(1);
        blestochki.Hide();
        coin_merc = true;
    }

    /// <summary>
    /// Sleep is marked at once, not at the exit nine seconds later. He dances and settles for six
    /// seconds, then the room darkens for three.
    /// </summary>
    private IEnumerator<Wait> Start_Dark()
    {
        MarkAsleep();
        Zize.Animator.SetInteger("slip", 1);
        yield return Wait.Seconds(6);
        musCenterEff.Hide();
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(3);
        Exit_Level();
    }
}
