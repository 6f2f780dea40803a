/*
 * Calls the private address collector of NetUtils by reflection with sources that fail, and checks
 * that no error escapes and no address is added, while the public lookup still finds an IPv4
 * address.
 */
using System.Net.NetworkInformation;
using System.Reflection;
using Brasscove;

namespace Craterfall.Tests.LanTests;

public class NetUtilsTests
{
    [Fact]
    public void An_interface_that_fails_to_tell_its_settings_is_passed_over()
    {
        var add = typeof(NetUtils).GetMethod("AddInterfaceAddresses", BindingFlags.NonPublic | BindingFlags.Static)!;
        List<string> list = [];
        foreach (Exception error in new Exception[] { new IOException("unreadable"), new UnauthorizedAccessException(), new NetworkInformationException() })
        {
            Func<IEnumerable<NetworkInterface>>[] sources = [() => [new Unreadable(error)], () => throw error];
            // The error comes from one interface or from the listing itself; unwrapped, one that
            // escapes fails the test under its own type.
            Assert.All(sources, source => add.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [list, LocalAddrType.All, source], null));
        }

        Assert.Empty(list);
        Assert.NotEmpty(NetUtils.GetLocalIpList(LocalAddrType.IPv4));
    }

    private sealed class Unreadable(Exception error) : NetworkInterface
    {
        /// <summary>
        /// Reports itself as up, so a filter on status would not skip it before its settings are
        /// asked for.
        /// </summary>
        public override OperationalStatus OperationalStatus => OperationalStatus.Up;

        public override IPInterfaceProperties GetIPProperties() => throw error;
    }
}
