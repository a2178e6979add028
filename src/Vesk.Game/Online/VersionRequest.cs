using Vesk.Game.State;
using Vesk.Platform.Hosting;

namespace Vesk.Game.Online;

public static class VersionRequest
{
    /// <summary>A step routine that opens online play once the request for the version file is done, however it went.</summary>
    public static IEnumerator<Task> CheckVersion(Global global, IWebClient web)
    {
        yield return web.Get(global.verC);
        global.readVer = Global.thisVer;
    }
}
