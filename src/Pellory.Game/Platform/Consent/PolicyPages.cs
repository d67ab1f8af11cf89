namespace Pellory.Game.Platform.Consent;

/// <summary>The small print, on the site that the deployment's settings name.</summary>
public static class PolicyPages
{
    public static void OpenTerms() => Open("/tos");

    public static void OpenPrivacy() => Open("/familyfocusedprivacypolicy/");

    /// <summary>Opens <paramref name="path"/> on the policy site, or nothing when no site is set.</summary>
    public static void Open(string path) =>
        Host.Current.Browser.Open(Host.Current.Settings.PolicySite is { Length: > 0 } site ? site.TrimEnd('/') + path : "");
}
