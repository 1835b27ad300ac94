/*
 * Checks which addresses DesktopShell hands to xdg-open and what it answers when the opener or
 * clipboard fails. Each test replaces Start with a delegate, so no process is launched.
 */
using System.Diagnostics;
using Revoduvev.Platform.Shell;

namespace Revoduvev.Platform.Tests.Shell;

public sealed class DesktopShellTests
{
    /// <summary>
    /// The scheme decides: the second address contains spaces and shell syntax but is http, so it
    /// is opened.
    /// </summary>
    [Theory]
    [InlineData("https://revoduvev.example/store", true)]
    [InlineData("http://revoduvev.example/a page; rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_are_handed_to_the_opener_and_always_as_one_argument(string address, bool opened)
    {
        var log = new List<string>();
        var started = new List<ProcessStartInfo>();
        var shell = new DesktopShell(log.Add) { Start = info => { started.Add(info); return true; } };

        Assert.Equal(opened, shell.OpenAddress(address));

        Assert.Equal(opened ? 1 : 0, started.Count);
        Assert.All(started, info =>
        {
            Assert.Equal("xdg-open", info.FileName);
            Assert.False(info.UseShellExecute);
            // One list entry, without shell execution, means that spaces and semicolons cannot
            // split the address into further arguments or commands.
            Assert.Single(info.ArgumentList);
        });
        // One line is logged whether the address is opened or refused.
        Assert.Single(log);
    }

    [Fact]
    public void A_failing_opener_and_a_missing_clipboard_are_logged_and_answer_false()
    {
        var log = new List<string>();
        var shell = new DesktopShell(log.Add) { Start = _ => throw new System.ComponentModel.Win32Exception("no xdg-open") };

        Assert.False(shell.OpenAddress("https://revoduvev.example/terms"));
        Assert.False(shell.CopyToClipboard("uid"));
        string? copied = null;
        // The same copy succeeds once a clipboard delegate is set.
        shell.Clipboard = text => copied = text;
        Assert.True(shell.CopyToClipboard("uid"));

        Assert.Equal("uid", copied);
        Assert.Contains(log, l => l.Contains("no xdg-open"));
        Assert.Contains(log, l => l.Contains("no clipboard"));
    }
}
