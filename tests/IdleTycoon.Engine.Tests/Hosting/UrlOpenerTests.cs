/*
 * Checks which addresses are handed to the system's browser opener and how the process for it is
 * described on each platform. StartInfo only builds the description, so any platform can be tested
 * on any machine, and null means refused.
 */
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/x")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("/usr/bin/xterm")]
    public void Only_absolute_web_addresses_are_opened(string address)
    {
        // RelativeOrAbsolute lets the bare path become a Uri even where it is not read as
        // absolute; the plain constructor could throw before the opener is asked.
        var uri = new Uri(address, UriKind.RelativeOrAbsolute);

        Assert.Null(UrlOpener.StartInfo(uri, OSPlatform.Linux));
        Assert.Null(UrlOpener.StartInfo(uri, OSPlatform.Windows));
        Assert.False(UrlOpener.TryOpen(uri, _ => { }));
    }

    [Theory]
    [InlineData("https://example.org/page?a=1&b=2;rm -rf ~", "xdg-open")]
    [InlineData("http://example.org/$(id)`id`|x", "xdg-open")]
    public void On_linux_the_address_is_one_argument_to_the_opener_without_a_shell(string address, string opener)
    {
        var uri = new Uri(address);

        var info = UrlOpener.StartInfo(uri, OSPlatform.Linux)!;

        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        // The expected value is the escaped form, in which the space in "rm -rf" is %20. As a
        // single list entry it is not split into several arguments.
        Assert.Equal([uri.AbsoluteUri], info.ArgumentList);
        Assert.Empty(info.Arguments);
    }

    [Fact]
    public void Macs_use_open_and_windows_its_url_association()
    {
        var uri = new Uri("https://example.org/");

        Assert.Equal("open", UrlOpener.StartInfo(uri, OSPlatform.OSX)!.FileName);
        var windows = UrlOpener.StartInfo(uri, OSPlatform.Windows)!;
        // The file name is the address itself, so Windows must resolve it through the shell;
        // without that it would be taken for a program to run.
        Assert.True(windows.UseShellExecute);
        Assert.Equal(uri.AbsoluteUri, windows.FileName);
    }
}
