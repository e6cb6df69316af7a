/*
 * Reads Contents/Info.plist into a flat table of key and text, then tests that table and the files
 * it points to inside the bundle. Problems gathers one sentence per failure, so an empty list
 * means that every check passed. A missing plist returns at once, since the other checks depend on
 * it. Malformed XML is not turned into a problem: the reader's exception reaches the caller.
 */
using System.Xml;

namespace Mascota.Packager;

/// <summary>
/// What the macOS download's app bundle must hold, checked from its files since it cannot run
/// here: the Info.plist keys Finder and the Dock read, the executable they name (marked
/// executable) and the icon file.
/// </summary>
public static class MacBundleCheck
{
    private static readonly string[] RequiredKeys =
    {
        "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleDisplayName", "CFBundlePackageType",
        "CFBundleShortVersionString", "CFBundleVersion", "CFBundleIconFile", "LSMinimumSystemVersion", "NSHighResolutionCapable",
    };

    public static IReadOnlyList<string> Problems(string appPath)
    {
        var plistPath = Path.Combine(appPath, "Contents", "Info.plist");
        if (!File.Exists(plistPath)) return new[] { $"{plistPath} is missing." };
        var keys = ReadPlist(plistPath);
        var problems = RequiredKeys.Where(k => !keys.ContainsKey(k)).Select(k => $"Info.plist has no {k}.").ToList();
        // An absent key is already reported above, so the pattern skips null here and in the two
        // checks below.
        if (keys.GetValueOrDefault("CFBundlePackageType") is { } type && type != "APPL")
            problems.Add($"Info.plist says the bundle is of type {type}, not an application (APPL).");
        if (keys.GetValueOrDefault("CFBundleExecutable") is { } exe)
        {
            var exePath = Path.Combine(appPath, "Contents", "MacOS", exe);
            // An empty name leaves the path at the MacOS folder itself, which File.Exists rejects.
            // Unix modes cannot be read on Windows, so only existence is checked there.
            if (!File.Exists(exePath)) problems.Add($"The executable {exePath} is missing.");
            else if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(exePath) & UnixFileMode.UserExecute) == 0)
                problems.Add($"{exePath} is not marked executable.");
        }
        if (keys.GetValueOrDefault("CFBundleIconFile") is { } icon)
        {
            // The plist may give the icon's name with or without its extension.
            var iconPath = Path.Combine(appPath, "Contents", "Resources", icon.EndsWith(".icns") ? icon : icon + ".icns");
            if (!File.Exists(iconPath)) problems.Add($"The icon {iconPath} is missing.");
        }
        return problems;
    }

    /// <summary>The top-level dict of a plist as key → text (true/false for booleans); the DOCTYPE is not fetched.</summary>
    private static Dictionary<string, string> ReadPlist(string path)
    {
        // The default setting throws on a DOCTYPE, which plists normally carry.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(path, settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        var result = new Dictionary<string, string>();
        var dict = document.SelectSingleNode("/plist/dict");
        if (dict == null) return result;
        // Keys and values are siblings in turn, so a key is held until the next element completes
        // its pair.
        string? key = null;
        foreach (XmlNode node in dict.ChildNodes)
        {
            if (node.NodeType != XmlNodeType.Element) continue;
            if (node.Name == "key") key = node.InnerText;
            else if (key != null)
            {
                // A boolean is an empty element whose name is its value, so InnerText would be
                // blank.
                result[key] = node.Name is "true" or "false" ? node.Name : node.InnerText;
                key = null;
            }
        }
        return result;
    }
}
