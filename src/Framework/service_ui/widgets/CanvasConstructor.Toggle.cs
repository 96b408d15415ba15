namespace TAVI;

public partial class CanvasConstructor
{
    /// <summary>A toggle with a sliding flag. <paramref name="onChange"/> does not hear of the initial state.</summary>
    public static Toggle AddToggle(AnchoredRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        AddObject("Toggle", parent, out var rect).Add(new Image { Color = new(0.8f, 0.8f, 0.8f) });
        var flag = rect.AddImage("Flag");
        var toggle = rect.Add(new Toggle { TargetGraphic = flag, IsOn = isOn });
        var handle = new ChangeToggle(flag, AddFillingText(rect, label), toggle);
        toggle.Changed += handle.OnChange;
        handle.OnChange(isOn);
        handle.OnChangeEvent += onChange;
        return toggle;
    }

    /// <summary>The parts of a built toggle. Its flag is green on the left when on, and red on the right when off.</summary>
    public sealed class ChangeToggle(Image background, Label label, Toggle toggle)
    {
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public Image background { get; } = background;
        public Label label { get; } = label;
        public Toggle toggle { get; } = toggle;

        public void OnChange(bool isOn)
        {
            background.Anchors(isOn ? 0 : 0.5f, 0, isOn ? 0.5f : 1, 1).Color = Color.Hex(isOn ? "#96dca0" : "#d7a0a0");
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
