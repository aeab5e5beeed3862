/*
 * Hands the address to the system shell, since a URL is no executable; a failed start is only
 * logged.
 */
using System.Diagnostics;

namespace Quorvane.Desktop.Services;

/// <summary>Opens pages in the player's own browser.</summary>
public sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri page)
    {
        if (!Programs.TryStart(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }))
        {
            Log.Warning($"No browser to open {page}");
        }
    }
}
