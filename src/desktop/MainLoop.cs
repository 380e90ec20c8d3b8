/*
 * Runs the app on the window's thread until a close is allowed or the caller's isOver says so.
 * Each turn handles the waiting events first, then plays the frames that the pacer says are due,
 * and sleeps until the next. Minimising the window pauses the run, the sound and the pacing
 * together, and the loop then blocks until an event comes. Signals take the same way out, as a
 * quit event in the queue.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Devices;
using Desktop.Display;
using Engine.Drawing;
using Engine.Input;
using Engine.Routines;
using Game.Frame.Files;

namespace Desktop;

/// <summary>Takes the window's events and plays frames as they fall due, sleeping in between.</summary>
internal sealed unsafe class MainLoop(Run run, GameWindow window, Speaker speaker)
{
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly InputReader input = new(window);
    private bool isClosing, hasShown;

    public void Play(Func<bool> isOver)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        // One delegate serves the whole loop, as converting the method at each step would allocate
        // anew.
        var draw = Draw;
        while (!isClosing && !isOver())
        {
            SDL_Event next;
            // Paused, the thread sleeps here without polling, so isOver is asked again only after
            // an event.
            if (run.IsPaused && SDL_WaitEvent(&next)) Handle(next);
            while (SDL_PollEvent(&next)) Handle(next);
            if (run.IsPaused) continue;

            // With three frames due, left runs 3, 2, 1: two steps get null and only the last one
            // draws.
            for (var left = pacer.TakeDue(); left > 0; left--) run.Step(left == 1 ? draw : null);
            SDL_DelayNS((ulong)pacer.UntilNext.TotalNanoseconds);
        }
    }

    private void Draw()
    {
        window.Paint(Renderer.Draw);
        window.Show();
        if (hasShown) return;
        hasShown = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = MayClose();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11:
                // Repeats of a held key end here too, so they neither flip the window back nor
                // reach the game.
                if (!happening.key.repeat) window.ToggleFullScreen();
                break;
            // The number is registered with SDL at run time, so it cannot be a constant case.
            case var type when (uint)type == GameWindow.ComeForwardEvent:
                window.ComeForward();
                break;
            case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                SetPaused(window.IsMinimised);
                break;
            default:
                if (input.Read(happening) is { } deed) InputQueue.Post(deed);
                break;
        }
    }

    /// <summary>Work that the disk has not taken yet is tried once more, and a parent may choose to wait for room.</summary>
    private bool MayClose()
    {
        run.Enter();
        using var mainThread = Background.ResumeHere();
        // A refusal keeps the loop running; the callback can still end it later by setting
        // isClosing.
        return SaveWarning.MayClose(() => isClosing = true);
    }

    private void SetPaused(bool paused)
    {
        // Any window event leads here, even a move, and must not reset the pacer unless the state
        // changes.
        if (paused == run.IsPaused) return;
        run.SetPaused(paused);
        speaker.SetPaused(paused);
        // Otherwise the time spent paused would count as frames due.
        pacer.Reset();
    }

    /// <summary>Ctrl+C and a shutdown close the app as its close button does, so that it can save.</summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling holds off the system's own ending of the process; if the event cannot be
        // queued, that ending goes ahead.
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
