/*
 * Builds the software-centre listing as UTF-8 XML for LinuxPackage, which stores it under
 * share/metainfo. The version and date passed in become the single release entry, and the rest is
 * fixed text in English and Russian. Id ties the pieces together: it names the listing, its file
 * and the desktop entry it launches.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace IdleTycoon.Release;

/// <summary>The AppStream listing through which software centres show the installed game.</summary>
internal static class Metainfo
{
    /// <summary>The game's id in software centres, and the name of its desktop entry.</summary>
    public const string Id = "com.tycoonworks.IdleTycoon";

    /// <summary>
    /// The xml prefix is built into XML, so the language attribute is written as xml:lang without a
    /// namespace declaration.
    /// </summary>
    private static readonly XNamespace XmlSpace = XNamespace.Xml;

    /// <summary>
    /// LinuxPackage names the packed desktop file from the same Id, so the launchable element below
    /// matches it. Changing the id in only one place would break that link between listing and
    /// game.
    /// </summary>
    public static byte[] Xml(string version, DateOnly date)
    {
        var component = new XElement("component", new XAttribute("type", "desktop-application"),
            new XElement("id", Id),
            new XElement("metadata_license", "CC0-1.0"),
            new XElement("project_license", "LicenseRef-proprietary"),
            new XElement("name", "Idle Tycoon"),
            Translated("summary", "Click to earn and build a business empire", "Зарабатывайте кликами и стройте бизнес-империю"),
            new XElement("description",
                Translated("p",
                    "Click the business to earn, earn every second, buy twenty businesses one after another and their upgrades, and buy shares in thirty investments. Your progress is kept on your computer and can be moved to another one as a progress code.",
                    "Нажимайте на бизнес, чтобы зарабатывать, получайте доход каждую секунду, покупайте двадцать бизнесов один за другим и их улучшения, а также акции тридцати инвестиций. Прогресс хранится на вашем компьютере, и его можно перенести на другой как код прогресса.")),
            new XElement("launchable", new XAttribute("type", "desktop-id"), Id + ".desktop"),
            new XElement("icon", new XAttribute("type", "stock"), "idle-tycoon"),
            new XElement("developer", new XAttribute("id", "com.tycoonworks"), new XElement("name", "Tycoon Works")),
            new XElement("categories", new XElement("category", "Game"), new XElement("category", "Simulation")),
            new XElement("supports", new XElement("control", "pointing"), new XElement("control", "keyboard")),
            new XElement("content_rating", new XAttribute("type", "oars-1.1")),
            new XElement("releases",
                new XElement("release",
                    new XAttribute("version", version),
                    new XAttribute("date", date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)))));
        // An element's text does not include the XML declaration, so it is put in front by hand;
        // the null leaves out the standalone attribute.
        var text = new XDeclaration("1.0", "UTF-8", null) + Environment.NewLine + component + Environment.NewLine;
        // Encoded as the declaration says, and without a byte order mark, so the file begins
        // directly with the declaration.
        return new UTF8Encoding(false).GetBytes(text);
    }

    /// <summary>
    /// Gives two sibling elements of the same name: the one without a language is the default text,
    /// the other is marked ru. XElement unpacks the sequence, so a call can stand among the other
    /// children.
    /// </summary>
    private static IEnumerable<XElement> Translated(string name, string english, string russian) =>
        [new XElement(name, english), new XElement(name, new XAttribute(XmlSpace + "lang", "ru"), russian)];
}
