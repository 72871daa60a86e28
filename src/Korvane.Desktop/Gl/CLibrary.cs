using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The C library's functions that only some systems have.</summary>
internal static class CLibrary
{
    /// <summary>The function's address, or 0 where the system has no such function.</summary>
    public static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
