/*
 * Field initialisers capture both current cultures before the constructor body overwrites them, so
 * Dispose can put the earlier pair back; hold the scope in a using statement so that a failing
 * test restores them too.
 */
using System.Globalization;

namespace Revoduvev.Game.Tests.Support;

/// <summary>Pins the current culture of the running test and restores it afterwards.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;
    private readonly CultureInfo previousUi = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = new CultureInfo(name);
        CultureInfo.CurrentUICulture = new CultureInfo(name);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previous;
        CultureInfo.CurrentUICulture = previousUi;
    }
}
