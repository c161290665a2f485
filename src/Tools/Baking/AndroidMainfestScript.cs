using System.Xml.Linq;
using Brightport.Game.Ads;

namespace Brightport.Tools.Baking;

/// <summary>Writes what a store knows the game by into an Android manifest, for whoever packages it for a phone.</summary>
public static class AndroidMainfestScript
{
    private const string PackageNameEntry = "Package_Name";
    private static readonly XNamespace Android = "http://schemas.android.com/apk/res/android";

    /// <summary>The manifest with its package and its "Package_Name" entry set, for the Chinese stores or the others.</summary>
    public static string Apply(string manifest, bool forChineseStores)
    {
        var document = XDocument.Parse(manifest);
        var root = document.Root ?? throw new InvalidDataException("The manifest is empty");
        var package = forChineseStores ? AndroidMainfestConfig.ChinesePackageName : AndroidMainfestConfig.PackageName;
        root.SetAttributeValue("package", package);
        var application =
            root.Element("application") ?? throw new InvalidDataException("The manifest has no application");
        var entry = application
            .Elements("meta-data")
            .FirstOrDefault(element => (string?)element.Attribute(Android + "name") == PackageNameEntry);
        if (entry is null)
        {
            entry = new XElement("meta-data", new XAttribute(Android + "name", PackageNameEntry));
            application.Add(entry);
        }
        entry.SetAttributeValue(Android + "value", package);
        return document.ToString();
    }
}
