/*
 * Checks which addresses the settings tab accepts, shows and opens, and what Share leaves on the
 * clipboard and on disk. GameLinks.From is tested directly with configuration values; the other
 * tests go through SettingsFixture.AtSettings, tap buttons and compare the recorded links or the
 * copied text. The share test also redirects the process's temporary folder and must put it back.
 */
using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Core.Settings;

public class SettingsLinksTests
{
    /// <summary>
    /// One bad address among good ones: the community invite is not http. The terms are left out,
    /// so that their button can be seen to stay off.
    /// </summary>
    private static readonly GameLinks Pages = new()
    {
        PrivacyPolicy = "https://maker.test/privacy",
        CommunityInvite = "javascript:alert(1)",
        MakerSite = "https://maker.test/",
        StoreListing = "https://store.test/apps/details",
    };

    /// <summary>
    /// An address counts only with an http or https scheme, so "file:" and the bare
    /// "maker.test/chat" both become empty. The store page is the listing with "?id=" and the
    /// game's id added.
    /// </summary>
    [Fact]
    public void The_remote_configuration_sets_only_web_addresses_and_a_count_above_zero()
    {
        var links = GameLinks.From(new Dictionary<string, string>
        {
            [GameLinks.PrivacyPolicyKey] = "https://maker.test/privacy",
            [GameLinks.TermsKey] = "file:///etc/passwd",
            [GameLinks.CommunityKey] = "maker.test/chat",
            [GameLinks.StoreListingKey] = "http://store.test/apps",
            [GameLinks.ReviewAfterKey] = "3",
        });
        Assert.Equal(("https://maker.test/privacy", "", "", "http://store.test/apps?id=app.quorvane.game", 3),
            (links.PrivacyPolicy, links.TermsAndConditions, links.CommunityInvite, links.StorePage, links.MaxLaunchCount));
        // Zero, a negative number, a word and an empty text each leave the default count in place,
        // so a bad setting can't bring the limit to zero or below.
        foreach (var count in new[] { "0", "-2", "many", "" })
            Assert.Equal(new GameLinks().MaxLaunchCount, GameLinks.From(new Dictionary<string, string> { [GameLinks.ReviewAfterKey] = count }).MaxLaunchCount);
        Assert.Equal(new GameLinks(), GameLinks.From(null));
    }

    [Fact]
    public void With_no_address_set_the_maker_pages_stay_switched_off()
    {
        var (_, settings, _) = SettingsFixture.AtSettings();
        Assert.False(settings.linksGroup.ActiveSelf);
    }

    /// <summary>
    /// Privacy and Chat are both tapped, but only the first leaves an entry: the invite's
    /// "javascript:" address is dropped when the button is used.
    /// </summary>
    [Fact]
    public void A_page_with_an_address_opens_it_and_one_that_is_not_http_opens_nothing()
    {
        var (game, settings, links) = SettingsFixture.AtSettings(links: Pages);
        Assert.Equal((true, true, false), (settings.linksGroup.ActiveSelf, settings.privacyButton.ActiveSelf, settings.termsButton.ActiveSelf));
        game.Do("tap Privacy");
        game.Do("tap Chat");
        game.Seconds(0.1f);
        Assert.Equal(["https://maker.test/privacy"], links.Opened);
    }

    /// <summary>
    /// The tab is shown twice, and the parent must hold two buttons and not four. "News" has no
    /// address in Pages, so its button exists but is inactive.
    /// </summary>
    [Fact]
    public void Social_buttons_are_rebuilt_at_every_show_and_never_pile_up()
    {
        var (game, settings, links) = SettingsFixture.AtSettings(links: Pages);
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        game.Do("tap Settings");
        game.Do("wait SettingsScreen");
        game.Seconds(0.5f);
        Assert.Equal(["Website", "News"], settings.handlebuttonParent!.Children.Select(c => c.Name));
        Assert.Equal([true, false], settings.handlebuttonParent.Children.Select(c => c.ActiveSelf));
        game.Do("tap Website");
        game.Seconds(0.1f);
        Assert.Equal(["https://maker.test/"], links.Opened);
        Assert.Equal("WebsiteButtonTap", MyGameData.buttonTapEvent.buttonType);
    }

    /// <summary>
    /// Writing to the picture's plain name in the temporary folder would follow the link and
    /// overwrite the player's file. The picture must therefore land in a folder of its own, open to
    /// its owner only, and the linked file must keep its words.
    /// </summary>
    [Fact]
    public void Share_copies_the_invitation_and_the_store_page_and_writes_the_picture_through_no_link_in_the_shared_temporary_folder()
    {
        // The temporary folder is this test's own; in it another user has left a link, at the picture's name, to a file of the player's.
        var temporary = Directory.CreateTempSubdirectory("quorvane-shared-temp-").FullName;
        var victim = Path.Combine(temporary, "player's file");
        File.WriteAllText(victim, "the player's own words");
        File.CreateSymbolicLink(Path.Combine(temporary, GameShare.PictureFile), victim);
        // The variable belongs to the whole process, so its old value is kept for the finally
        // block; a null there removes it again.
        var before = Environment.GetEnvironmentVariable("TMPDIR");
        // On Unix, .NET takes the temporary folder from TMPDIR, so this has to be set before
        // anything is shared.
        Environment.SetEnvironmentVariable("TMPDIR", temporary);
        try
        {
            var (game, settings, _) = SettingsFixture.AtSettings(links: Pages);
            var clipboard = new TextClipboard();
            game.App.Stage.Clipboard = clipboard;
            game.Do("tap Share");
            // The copied text is the invitation, which ends in a space, followed by the store
            // page.
            Assert.Equal("Come and play Quorvane game developed by https://maker.test/ https://store.test/apps/details?id=app.quorvane.game", clipboard.Text);
            Assert.Equal("Come and play Quorvane game developed by https://maker.test/ ", settings.s);
            game.Do("wait " + ShareRequest.CopiedNotice.ToUpperInvariant());
            Assert.Equal("ShareButtonTap", MyGameData.buttonTapEvent.buttonType);
            // A second share's folder replaces the first's: shares leave one picture behind, not one folder each.
            game.Do("tap Share");

            Assert.Equal("the player's own words", File.ReadAllText(victim));
            // Searches subfolders too and leaves out the planted link, whose LinkTarget is not
            // null. Exactly one real picture may remain after two shares.
            var picture = Assert.Single(Directory.GetFiles(temporary, GameShare.PictureFile, SearchOption.AllDirectories),
                path => new FileInfo(path).LinkTarget is null);
            // The first four bytes of the PNG signature show that a real picture was written.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture)[..4]);
            // Unix file modes can't be read on Windows, so the check for owner-only access is left
            // out there.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.GetDirectoryName(picture)!));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", before);
            Directory.Delete(temporary, recursive: true);
        }
    }

    /// <summary>
    /// With no maker site set, the invitation names the team instead, and with no store listing
    /// nothing is added after it.
    /// </summary>
    [Fact]
    public void Without_a_store_page_the_invitation_alone_is_copied()
    {
        var (game, _, _) = SettingsFixture.AtSettings();
        var clipboard = new TextClipboard();
        game.App.Stage.Clipboard = clipboard;
        game.Do("tap Share");
        Assert.Equal("Come and play Quorvane game developed by the Quorvane team", clipboard.Text);
    }
}
