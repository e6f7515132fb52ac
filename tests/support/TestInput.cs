namespace Nimbora.Testing;

/// <summary>
/// What a player does with keyboard and mouse. Each action runs frames until the stage has seen all of it. While the
/// mouse acts as a finger, clicks are taps and drags are swipes.
/// </summary>
public static class TestInput
{
    private const int DragSteps = 4;

    extension(TestStage test)
    {
        public InputState Input => test.Stage.Input;

        /// <summary>Runs at least one frame, and as many as the events fed so far take.</summary>
        public void RunInput()
        {
            do
                test.RunFrames();
            while (test.Input.HasWaitingEvents);
        }

        public void Hold(params Key[] keys)
        {
            Array.ForEach(keys, test.Input.FeedKeyDown);
            test.RunInput();
        }

        public void Release(params Key[] keys)
        {
            Array.ForEach(keys, test.Input.FeedKeyUp);
            test.RunInput();
        }

        /// <summary>Presses keys together and lets go of them: <c>Press(Key.LeftControl, Key.V)</c>.</summary>
        public void Press(params Key[] keys)
        {
            test.Hold(keys);
            test.Release(keys);
        }

        public void Type(string text)
        {
            test.Input.FeedText(text);
            test.RunInput();
        }

        public void MoveMouse(Vector2 position)
        {
            test.Input.FeedMouseMove(position);
            test.RunInput();
        }

        public void Click(Vector2 position, Key button = Key.Mouse0)
        {
            test.MoveMouse(position);
            test.Press(button);
        }

        /// <summary>Presses at one place and moves to another, where the button stays held.</summary>
        public void BeginDrag(Vector2 from, Vector2 to)
        {
            test.MoveMouse(from);
            test.Hold(Key.Mouse0);
            for (var step = 1; step <= DragSteps; step++)
                test.MoveMouse(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            test.BeginDrag(from, to);
            test.Release(Key.Mouse0);
        }

        /// <summary>Turns the wheel over a place; positive notches scroll up.</summary>
        public void Scroll(Vector2 position, float notches)
        {
            test.Input.FeedMouseMove(position);
            test.Input.FeedWheel(new(0, notches));
            test.RunInput();
        }
    }
}
