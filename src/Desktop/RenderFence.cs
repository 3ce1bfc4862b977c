using System.Runtime.InteropServices;
using IdleBattle.Engine;

namespace IdleBattle.Desktop;

/// <summary>
/// The frame's drawing handed to the graphics driver as soon as it is given (OpenGL's flush), with a
/// fence after it that tells when the driver has rendered it, without waiting or within a time. The host then reads
/// the window's events while the frame renders and swaps the buffers once it is done, instead of
/// blocking in a swap that renders the frame (as a software renderer does, for many milliseconds).
/// Raylib has no calls for these; they come from the system's OpenGL library. Where they cannot be
/// found, <see cref="Create"/> gives null and the swap renders the frame as before.
/// </summary>
internal sealed unsafe class RenderFence
{
    private const uint SyncGpuCommandsComplete = 0x9117, TimeoutExpired = 0x911B;

    private readonly delegate* unmanaged[Stdcall]<void> _flush;
    private readonly delegate* unmanaged[Stdcall]<uint, uint, nint> _fenceSync;
    private readonly delegate* unmanaged[Stdcall]<nint, uint, ulong, uint> _clientWaitSync;
    private readonly delegate* unmanaged[Stdcall]<nint, void> _deleteSync;
    private nint _fence;

    private RenderFence(nint flush, nint fenceSync, nint clientWaitSync, nint deleteSync)
    {
        _flush = (delegate* unmanaged[Stdcall]<void>)flush;
        _fenceSync = (delegate* unmanaged[Stdcall]<uint, uint, nint>)fenceSync;
        _clientWaitSync = (delegate* unmanaged[Stdcall]<nint, uint, ulong, uint>)clientWaitSync;
        _deleteSync = (delegate* unmanaged[Stdcall]<nint, void>)deleteSync;
    }

    /// <summary>The fence of the window's current OpenGL context, or null where the functions are missing.</summary>
    public static RenderFence? Create()
    {
        var gl = new GlLibrary();
        nint flush = gl.Function("glFlush"), fenceSync = gl.Function("glFenceSync"),
            clientWaitSync = gl.Function("glClientWaitSync"), deleteSync = gl.Function("glDeleteSync");
        if (flush != 0 && fenceSync != 0 && clientWaitSync != 0 && deleteSync != 0) return new RenderFence(flush, fenceSync, clientWaitSync, deleteSync);
        Log.Info($"No OpenGL fences in '{gl.Name}': each frame renders inside its buffer swap.");
        return null;
    }

    /// <summary>Hands what was drawn to the driver now and sets the fence after it.</summary>
    public void Submit()
    {
        Forget();
        _fence = _fenceSync(SyncGpuCommandsComplete, 0);
        _flush();
    }

    /// <summary>
    /// Waits up to the seconds given for the driver to render everything handed to it; gives whether
    /// it has (a fence it could not set or wait on counts as rendered).
    /// </summary>
    public bool WaitRendered(double seconds)
    {
        if (_fence == 0) return true;
        if (_clientWaitSync(_fence, 0, (ulong)(Math.Max(0, seconds) * 1e9)) == TimeoutExpired) return false;
        Forget();
        return true;
    }

    private void Forget()
    {
        if (_fence == 0) return;
        _deleteSync(_fence);
        _fence = 0;
    }

    /// <summary>The system's OpenGL library and its functions (on Windows the newer ones only through its own lookup).</summary>
    private sealed class GlLibrary
    {
        private readonly nint _library;
        private readonly delegate* unmanaged[Stdcall]<byte*, nint> _lookup;

        public GlLibrary()
        {
            Name = OperatingSystem.IsWindows() ? "opengl32.dll"
                : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
                : "libGL.so.1";
            if (!NativeLibrary.TryLoad(Name, out _library)) return;
            if (OperatingSystem.IsWindows() && NativeLibrary.TryGetExport(_library, "wglGetProcAddress", out var lookup))
                _lookup = (delegate* unmanaged[Stdcall]<byte*, nint>)lookup;
        }

        public string Name { get; }

        public nint Function(string name)
        {
            if (_library == 0) return 0;
            if (NativeLibrary.TryGetExport(_library, name, out var function)) return function;
            if (_lookup == null) return 0;
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* text = bytes)
            {
                nint found = _lookup(text);
                // The lookup's answers for "none" include small numbers besides zero.
                return found is > 3 or < -1 ? found : 0;
            }
        }
    }
}
