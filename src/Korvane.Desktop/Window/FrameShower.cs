using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>
/// Shows the window's drawn frames from a thread of its own, through a second context that shares the window's objects. A
/// software driver's showing waits for everything handed to it so far, the next frame's 3D with it, and then for the display
/// to copy the frame while the driver's threads idle: from here it waits only for the frame it shows, and the playing thread
/// goes on placing the next one meanwhile.
/// </summary>
internal sealed unsafe class FrameShower : IDisposable
{
    private const ulong NoTimeout = ulong.MaxValue;

    private readonly GL gl;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Thread thread;
    private readonly SemaphoreSlim asked = new(0);
    private readonly ManualResetEventSlim shown = new(true);
    private readonly ManualResetEventSlim started = new();

    /// <summary>Signals once the driver has filled the frame handed over last.</summary>
    private nint filled;
    private bool isEnding;

    public FrameShower(GL gl, SDL_Window* window, SDL_GLContextState* context)
    {
        this.gl = gl;
        this.window = window;
        this.context = context;
        thread = new Thread(ShowWhenAsked) { IsBackground = true, Name = "Frame shower" };
        thread.Start();
        started.Wait();
    }

    /// <summary>Whether the thread could take up its context; if not, it has ended, and showing is left to the window.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>
    /// Has the frame drawn into the window's hidden buffer shown once the driver has filled it. Nothing may draw into that
    /// buffer again until <see cref="WaitShown"/> returns.
    /// </summary>
    public void Show()
    {
        WaitShown();
        filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        shown.Reset();
        asked.Release();
    }

    /// <summary>Waits until the frame handed over last is on the screen.</summary>
    public void WaitShown()
    {
        shown.Wait();
        if (filled != 0)
        {
            gl.DeleteSync(filled);
            filled = 0;
        }
    }

    public void Dispose()
    {
        WaitShown();
        isEnding = true;
        asked.Release();
        thread.Join();
        SDL_GL_DestroyContext(context);
        asked.Dispose();
        shown.Dispose();
        started.Dispose();
    }

    private void ShowWhenAsked()
    {
        IsWorking = SDL_GL_MakeCurrent(window, context);
        started.Set();
        while (IsWorking)
        {
            asked.Wait();
            if (isEnding)
            {
                break;
            }

            gl.ClientWaitSync(filled, SyncObjectMask.Bit, NoTimeout);
            SDL_GL_SwapWindow(window);
            shown.Set();
        }

        SDL_GL_MakeCurrent(window, null);
    }
}
