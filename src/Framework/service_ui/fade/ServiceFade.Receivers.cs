/*
 * Keeps the list of objects that want to hear of screen fades and calls them in the order they
 * were added. The fade code raises the two events, one as a fade to dark begins and one when the
 * screen is clear, and both go through ForEachReceiver. AddReceiver uses the same loop to look for
 * an equal receiver, so adding one twice has no effect.
 */
namespace TAVI;

// The receivers exist whether or not there is a curtain.
public abstract partial class ServiceFade
{
    private static readonly PerRun<LinkedList<IFadeCallbackReceiver>> fade_receivers = new(() => []);

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        var known = false;
        ForEachReceiver(other => known |= other.Equals(receiver));
        if (!known)
            fade_receivers.Value.AddLast(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Value.Remove(receiver);

    public static T? FindReceiver<T>()
        where T : class, IFadeCallbackReceiver => fade_receivers.Value.OfType<T>().FirstOrDefault();

    public static void RemoveReceiver<T>()
        where T : class, IFadeCallbackReceiver
    {
        // Copied to a list first, because removing from a linked list while enumerating it throws.
        foreach (var receiver in fade_receivers.Value.OfType<T>().ToList())
            RemoveReceiver(receiver);
    }

    public static void CallEventBeganToGetDark() => ForEachReceiver(static receiver => receiver.OnScreenBeganToGetDark());

    public static void CallEventBecameFullyVisible() =>
        ForEachReceiver(static receiver => receiver.OnScreenBecameFullyVisible());

    private static void ForEachReceiver(Action<IFadeCallbackReceiver> action)
    {
        for (var node = fade_receivers.Value.First; node is not null;)
        {
            // Stepped first, so that a receiver may remove itself.
            (var receiver, node) = (node.Value, node.Next);
            // A receiver that throws is logged, and the ones after it still get the call.
            try
            {
                action(receiver);
            }
            catch (Exception failure)
            {
                Utils.LogException(failure, "ServiceFade");
            }
        }
    }
}
