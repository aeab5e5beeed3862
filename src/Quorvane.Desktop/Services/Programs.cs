using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop.Services;

/// <summary>Starts programs that a desktop may or may not have.</summary>
internal static class Programs
{
    public static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
