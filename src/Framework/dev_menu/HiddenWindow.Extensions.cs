/*
 * Runs the contributions of other code while the menu is built and when it closes. Build in the
 * other half of the class fills the extensions list, and until then every lookup by kind finds
 * nothing. The attaching methods go through Extension.TryCall, which turns an exception into a log
 * entry and false. Their results, a count of lines or rows or a new height, tell the builder how
 * much room to reserve.
 */
using System.Reflection;

namespace TAVI;

public sealed partial class HiddenInformation
{
    // What others add to the menu. A contribution that fails is logged and left out.
    public sealed partial class HiddenWindow
    {
        private List<Extension> extensions = [];

        /// <summary>Calls every extension of that kind and returns how many succeeded.</summary>
        public int AttachExtensions(HiddenMenuExtension type, params object[] arguments) =>
            OfKind(type).Count(extension => extension.TryCall(arguments, out _));

        private static int RaiseCreateGUI(AnchoredRect lines)
        {
            // Copied to a local, so that the call and the count below use the same set of
            // subscribers.
            if (_onCreateGUI.Value is not { } subscribers)
                return 0;
            try
            {
                subscribers(lines);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            // Counts the subscribers, not the successes: an exception ends the multicast call, and
            // how many lines were added by then is not known here.
            return subscribers.GetInvocationList().Length;
        }

        private IEnumerable<Extension> OfKind(HiddenMenuExtension type) => extensions.Where(extension => extension.type == type);

        /// <summary>Returns the number of rows that they fill.</summary>
        private int AttachUtilities(AnchoredRect lines)
        {
            var perRow = Screen.Width > Screen.Height ? 7 : 4;
            var rows = new List<AnchoredRect>();
            var attached = 0;
            foreach (var extension in OfKind(HiddenMenuExtension.Utility))
            {
                // Holds at the start (0 == 0) and whenever the rows are full: with four to a row,
                // the fifth control opens the second row. A failed call does not raise the count,
                // so the next extension takes its place.
                if (attached == rows.Count * perRow)
                    rows.Add(AddHorizontal(lines));
                if (extension.TryCall([rows[^1]], out _))
                    attached++;
            }

            return rows.Count;
        }

        private float BuildBlocks(float height)
        {
            foreach (var extension in OfKind(HiddenMenuExtension.GUIBlock))
            {
                // Each block gets the height reached so far and returns the new total, not its own
                // size. After a failure, or a result that is not a float, the height stays and the
                // next block starts at the same place.
                if (extension.TryCall([mainContentTran, height], out var result) && result is float grown)
                    height = grown;
            }

            return height;
        }

        /// <summary>One contribution; <paramref name="target"/> is the object of a method that is not static.</summary>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method, object? target = null)
        {
            internal bool TryCall(object[] arguments, out object? result)
            {
                try
                {
                    // Without this flag, reflection would wrap the method's own exception in a
                    // TargetInvocationException. Arguments that don't fit the method's parameters
                    // make Invoke itself throw, and that is caught below too.
                    result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    return true;
                }
                catch (Exception failure)
                {
                    var message =
                        $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType?.Name}.{method.Name}";
                    Log.Exception(new InvalidOperationException(message, failure));
                    result = null;
                    return false;
                }
            }
        }
    }
}
