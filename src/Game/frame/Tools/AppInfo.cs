/*
 * Carries a company type and an app id, while the static PackName reads and logs
 * Machine.Current.AppId instead.
 */
namespace Marigold.Game.Frame;

/// <summary>Which brand's app this is.</summary>
public sealed class AppInfo
{
    public CompanyType companyType;
    public string appId = "";

    public static string PackName
    {
        get
        {
            Log.Info(Machine.Current.AppId);
            return Machine.Current.AppId;
        }
    }
}
