/*
 * Plays the running steps of a player, frame by frame. Advance gives an entry its frame and may
 * start the following step beside it. An entry that ends moves on to the next step, or is marked
 * for ClearPlayerList, which ends or repeats the animation once no entry is left. A step and its
 * selection share an index.
 */
namespace Nimbora.Game;

public sealed partial class TweeningPlayer
{
    private List<RunningAnimStep> Running => myPlayer.animSteps;

    private int LastIndex => anim.actions.Length - 1;

    /// <summary>Starts a step beside those that are running.</summary>
    private void StartFrame(int index)
    {
        playing = true;
        if (anim.isPopupAnim)
        {
            SceneObject.Active = true;
            UpdateArrays();
        }

        SaveData(index);
        Running.Add(new RunningAnimStep(index));
    }

    private void SaveData(int index) => actions[index].SaveData();

    private void Advance(RunningAnimStep entry)
    {
        PlayActualFrame(entry, out var transition);
        if (!transition)
            return;

        entry.usedSkip = true;
        if (entry.index < LastIndex)
            StartFrame(entry.index + 1);
    }

    private void PlayActualFrame(RunningAnimStep entry, out bool transition)
    {
        var (step, selection) = (anim.actions[entry.index], actions[entry.index]);
        // When steps take turns, PlayPerfAnim has already added time for the others: with three
        // entries, two frames' worth there and one here.
        entry.timer += Clock.DeltaTime;
        transition = !entry.usedSkip && step.canTransitionEarly && entry.index < LastIndex
            && entry.timer >= step.timeBeforeTransition;

        var length = step.GetLength(selection);
        var ended = entry.timer >= length;
        // Held to the length, so that the last frame shows the exact end, from which the next step
        // sets out.
        entry.timer = Math.Min(entry.timer, length);

        if (step is not CommandAction command)
        {
            selection.Show(step, entry.timer);
        }
        else if (myPlayer.ignoreNextCommand)
        {
            // Past the last step the request stays, so that a looping animation ends as well.
            myPlayer.ignoreNextCommand = entry.index == LastIndex;
            MoveOn(entry);
            return;
        }
        else
        {
            Jump(entry, command);
        }

        // Its successor is running already, or Advance is about to start it, so moving on would
        // play that step twice.
        if (ended && (entry.usedSkip || transition))
            entry.readyForClear = true;
        else if (ended)
            MoveOn(entry);
    }

    /// <summary>A step behind plays again from where it started before; one ahead has no such place yet.</summary>
    private void Jump(RunningAnimStep entry, CommandAction command)
    {
        var newIndex = entry.index;
        command.Execute(ref newIndex);
        if (newIndex > entry.index)
            SaveData(newIndex);
        // A command without length has ended by now, so MoveOn still adds one: a jump from 3 to 0
        // goes on with step 1.
        entry.index = newIndex;
    }

    private void MoveOn(RunningAnimStep entry)
    {
        if (entry.index == LastIndex)
        {
            // Marked and not removed, because the callers are still going through the list by
            // index.
            entry.readyForClear = true;
            return;
        }

        entry.timer = 0;
        SaveData(++entry.index);
    }

    private void ClearPlayerList()
    {
        Running.RemoveAll(static entry => entry.readyForClear);
        if (Running.Count == 0)
            ResetVal();
    }
}
