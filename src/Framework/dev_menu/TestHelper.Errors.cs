/*
 * Collects logged errors as text and shows them in a scrolling list that covers the screen.
 * HandleLog appends to errorsList and updates the button's label. Pressing that button takes a
 * snapshot of the text, measures it and switches the event system off, so that taps don't reach
 * the interface beneath. ShowErrorList then draws the snapshot each frame until a tap closes it
 * and the event system is switched on again.
 */
using System.Text;

namespace TAVI;

public sealed partial class HiddenInformation
{
    // The errors logged since the overlay was switched on.
    public sealed partial class TestHelper
    {
        private const int CharactersPerLine = 55;
        private const int StackLinesShown = 3;

        private readonly StringBuilder errorsList = new();
        private Rect errorContentRect;
        /// <summary>
        /// The event system that was switched off for the list, kept so that the same one is
        /// switched on again; null while the list is closed.
        /// </summary>
        private EventSystem? eventSystem;
        private int errorsCount;
        /// <summary>
        /// Estimated extra lines from wrapping, added to the line feeds when the list's height is
        /// worked out.
        /// </summary>
        private int additionalLine;
        private Vector2 scrollPosition;
        private string _errorsLabel = "";

        /// <summary>The text of the error list while it is open.</summary>
        public string? errorContent { get; private set; }

        private bool openErrorsLog => errorContent is not null;

        public void HandleLog(string condition, string stackTrace, LogLevel type)
        {
            if (type < LogLevel.Error)
                return;
            _errorsLabel = "ERRORS: " + ++errorsCount;
            AppendLine("-- ", condition);
            // Splitting at both characters and dropping empty pieces keeps Windows line endings
            // from using up the three places.
            foreach (var line in stackTrace.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Take(StackLinesShown))
                AppendLine(" > ", line);
            errorsList.Append('\n');
        }

        private void OnLogWritten(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Level);

        private void AppendLine(string prefix, string line)
        {
            errorsList.Append(prefix).Append(line).Append('\n');
            // Whole division: a line of 120 characters adds 2 to the line that its line feed
            // already stands for.
            additionalLine += line.Length / CharactersPerLine;
        }

        private void ShowErrorButton()
        {
            var area = mainBtnRect with { Y = mainBtnRect.Max.Y + 3, Width = mainBtnRect.Width * 2 };
            if (errorsCount > 0 && DebugLayer.Button(area, _errorsLabel, FontSize))
                OpenErrorList();
        }

        private void OpenErrorList()
        {
            // Errors logged while the list is open go to errorsList but show up only when it is
            // opened again.
            errorContent = errorsList.ToString();
            var lineBreaks = errorContent.Count(character => character == '\n');
            Log.Info("Font size = " + FontSize);
            Log.Info($"{lineBreaks}");
            errorContentRect = new(0, 0, Screen.Width * 0.95f, DebugLayer.LineHeight(FontSize) * (lineBreaks + additionalLine));
            // The rect's height is a generous guess, so its very bottom may be blank: go to the end of the text.
            scrollPosition.Y = DebugLayer.TextHeight(errorContent, errorContentRect.Width, FontSize) - Screen.Height;
            eventSystem = EventSystem.Current;
            eventSystem?.Enabled = false;
        }

        private void ShowErrorList()
        {
            var view = new Rect(5, 0, Screen.Width - 15, Screen.Height);
            scrollPosition.Y = DebugLayer.BeginScroll(view, scrollPosition.Y, errorContentRect.Height);
            // A button without a caption lies over nearly the whole text, so a tap on the text
            // closes the list.
            var closes = DebugLayer.Button(errorContentRect with { Width = errorContentRect.Width - 20 }, "", FontSize);
            DebugLayer.Label(errorContentRect, errorContent!, FontSize);
            DebugLayer.EndScroll();
            // Closing waits until the scroll area has ended, because it sets errorContent to null
            // and the label above still needs it.
            if (closes)
                CloseErrorList();
        }

        /// <summary>
        /// OnDisabled calls this too, so removing the overlay doesn't leave input switched off.
        /// With no list open it changes nothing.
        /// </summary>
        private void CloseErrorList()
        {
            eventSystem?.Enabled = true;
            (errorContent, eventSystem) = (null, null);
        }
    }
}
