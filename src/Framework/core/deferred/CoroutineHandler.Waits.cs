using Instruction = SleepyHouse.Engine.Wait;

namespace TAVI;

public sealed partial class CoroutineHandler
{
    /// <summary>A routine that waits for an instruction and then calls back, once or again and again.</summary>
    public sealed class Wait(Instruction instruction, Action callback, bool repeating = false) : SteppedRoutine
    {
        private bool callAction;
        private long _waitingSince;

        public Wait(float delay, Action callback, bool repeating = false, bool realtime = false)
            : this(realtime ? Instruction.For(new WaitRealtime(delay)) : Instruction.Seconds(delay), callback, repeating)
        {
        }

        public override bool MoveNext()
        {
            if (callAction)
            {
                // Nested steps may be through at once; repeating them in the same frame would never return.
                if (instruction.Steps != null && _waitingSince == Clock.Frame)
                {
                    Current = Instruction.NextFrame;
                    return true;
                }

                Utils.TryCall(callback, "CoroutineHandler");
                if (!repeating)
                    return false;
                ResetInstruction();
            }

            callAction = true;
            _waitingSince = Clock.Frame;
            Current = instruction;
            return true;
        }

        public override void Reset()
        {
            ResetInstruction();
            callAction = false;
        }

        private void ResetInstruction()
        {
            try
            {
                instruction.Steps?.Reset();
            }
            catch (Exception)
            {
                // Iterator methods cannot start over; they simply stay finished.
            }
        }
    }

    /// <summary>Keeps waiting for that many seconds of unscaled time from its creation or reset.</summary>
    public sealed class WaitRealtime(float delay) : SteppedRoutine
    {
        private float waitTime = Clock.UnscaledTime + delay;

        public override bool MoveNext() => Clock.UnscaledTime < waitTime;

        public override void Reset() => waitTime = Clock.UnscaledTime + delay;
    }
}
