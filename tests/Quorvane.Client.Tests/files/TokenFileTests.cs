/*
 * Tests how log-in tokens and the device id are kept on disk: encrypted, apart for each back end,
 * open to their owner alone and recoverable after damage. TokenVault.Open gives a store for one
 * back end, where null means the embedded one, and Set takes effect on disk without a separate
 * save. DeviceIdVault keeps the id in its own file and can restore it from a copy inside a stored
 * log-in, so CopyInto has to come before the loss. Opening or loading again from the same folder
 * stands for a restart.
 */
using Quorvane.Desktop.Files;
using Quorvane.Desktop.Security;

namespace Quorvane.Client.Tests.Files;

public sealed class TokenFileTests : IDisposable
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// A folder needs the execute bit as well, or its owner could not reach the files in it.
    /// </summary>
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const string Shared = "https://play.quorvane.example/";
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-tokens-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Tokens => Path.Combine(folder, TokenVault.TokensFolder);

    [Fact]
    public void Tokens_survive_a_restart_apart_for_each_back_end_encrypted_and_owner_only()
    {
        var embedded = TokenVault.Open(folder, null);
        embedded.Set("Game_authToken", "auth-of-the-embedded-one");
        embedded.Set("Game_refreshToken", "refresh-of-the-embedded-one");
        TokenVault.Open(folder, Shared).Set("Game_authToken", "auth-of-the-shared-one");
        // Deleted after the shared store has written, and through the store opened first, so the
        // deletion must touch the embedded back end's file alone.
        embedded.Delete("Game_refreshToken");

        Assert.Equal("auth-of-the-embedded-one", TokenVault.Open(folder, null).Get("Game_authToken"));
        Assert.Equal("", TokenVault.Open(folder, null).Get("Game_refreshToken"));
        Assert.Equal("auth-of-the-shared-one", TokenVault.Open(folder, Shared).Get("Game_authToken"));
        // A back end that has never stored anything reads as an empty string and not as another
        // one's token.
        Assert.Equal("", TokenVault.Open(folder, "http://127.0.0.1:5080/").Get("Game_authToken"));

        var files = Directory.GetFiles(Tokens).Select(file => Path.GetFileName(file)!).Order().ToArray();
        Assert.Equal(["embedded.tokens", TokenVault.FileName(Shared)], files);
        // The file name must not give away the address of the back end it belongs to.
        Assert.DoesNotContain("quorvane", files[1]);
        // The key files are checked along with the token files, for both their contents and their
        // mode.
        foreach (var file in Directory.GetFiles(Tokens).Concat(Directory.GetFiles(Path.Combine(folder, TokenVault.KeysFolder))))
        {
            Assert.DoesNotContain("auth-of", File.ReadAllText(file));
            AssertMode(OwnerFile, file);
        }
        AssertMode(OwnerFolder, Tokens);
        AssertMode(OwnerFolder, Path.Combine(folder, TokenVault.KeysFolder));
    }

    [Theory]
    [InlineData("flip")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("swap")]
    [InlineData("lost keys")]
    public void A_damaged_file_reads_as_logged_out_and_is_set_aside(string damage)
    {
        TokenVault.Open(folder, null).Set("Game_authToken", "secret-token");
        // The second back end's file is there for the swap case, which needs a well-formed file
        // that belongs elsewhere.
        TokenVault.Open(folder, Shared).Set("Game_authToken", "other-token");
        var file = Path.Combine(Tokens, "embedded.tokens");
        var text = File.ReadAllText(file);
        switch (damage)
        {
            case "flip":
                // Changes exactly one character and keeps the length. An 'A' at index 20 becomes
                // 'B' and anything else becomes 'A', so the text is sure to differ.
                File.WriteAllText(file, text[..20] + (text[20] == 'A' ? 'B' : 'A') + text[21..]);
                break;
            case "garbage":
                File.WriteAllText(file, "{ not a token file");
                break;
            case "empty":
                File.WriteAllText(file, "");
                break;
            case "swap":
                // The copied file is intact and its keys are present, yet it must not be read as
                // the embedded back end's log-in.
                File.Copy(Path.Combine(Tokens, TokenVault.FileName(Shared)), file, overwrite: true);
                break;
            case "lost keys":
                // The token file itself stays whole here; without its keys it has to count as
                // damaged too.
                Directory.Delete(Path.Combine(folder, TokenVault.KeysFolder), recursive: true);
                break;
        }
        var store = TokenVault.Open(folder, null);
        Assert.Equal("", store.Get("Game_authToken"));
        Assert.Single(Directory.GetFiles(Tokens, "embedded.tokens.unreadable-*"));
        // Setting the damaged file aside must leave the store fit for use, so a new log-in is kept
        // as usual.
        store.Set("Game_authToken", "fresh-token");
        Assert.Equal("fresh-token", TokenVault.Open(folder, null).Get("Game_authToken"));
    }

    [Fact]
    public void The_device_id_is_made_once_and_a_damaged_one_is_replaced()
    {
        var file = Path.Combine(folder, "device-id");
        var id = OwnerOnly.Secret(file);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, OwnerOnly.Secret(file));
        AssertMode(OwnerFile, file);
        // Another path gets another id, so the value is made at random and not derived from the
        // machine.
        Assert.NotEqual(id, OwnerOnly.Secret(Path.Combine(folder, "another")));

        File.WriteAllText(file, "not an id");
        var fresh = OwnerOnly.Secret(file);
        Assert.Matches("^[0-9a-f]{32}$", fresh);
        Assert.NotEqual(id, fresh);
        // The damaged contents are kept under a new name, and the fresh id takes the old place.
        Assert.Equal("not an id", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "device-id.unreadable-*"))));
    }

    [Fact]
    public void The_device_id_is_kept_encrypted_and_a_lost_or_damaged_one_comes_back_from_the_stored_log_in()
    {
        var file = Path.Combine(folder, DeviceIdVault.FileName);
        // Thirty-two lower-case hex digits, the form that a valid id has.
        const string old = "0123456789abcdef0123456789abcdef";
        File.WriteAllText(file, old + "\n");

        // An id kept in the clear is encrypted where it lies.
        Assert.Equal(old, DeviceIdVault.Load(folder, TokenVault.Keys(folder)));
        Assert.DoesNotContain(old, File.ReadAllText(file), StringComparison.Ordinal);
        AssertMode(OwnerFile, file);
        Assert.Equal(old, DeviceIdVault.Load(folder, TokenVault.Keys(folder)));

        var store = TokenVault.Open(folder, null, TokenVault.Keys(folder));
        store.Set("Game_AuthToken", "auth");
        // Puts a copy of the id into the stored log-in. This is the only source left once the id's
        // own file is damaged below.
        DeviceIdVault.CopyInto(store, old);
        Assert.DoesNotContain(old, File.ReadAllText(Path.Combine(Tokens, TokenVault.FileName(null))), StringComparison.Ordinal);

        // The file is missing, unreadable or empty in turn. Each load has to repair it, because
        // the next damage starts from the repaired file.
        foreach (var damage in new Action[] { () => File.Delete(file), () => File.WriteAllText(file, "CfDJ8damaged"), () => File.WriteAllText(file, "") })
        {
            damage();
            Assert.Equal(old, DeviceIdVault.Load(folder, TokenVault.Keys(folder)));
            // The second load shows that a recovered id stays the same on the next start.
            Assert.Equal(old, DeviceIdVault.Load(folder, TokenVault.Keys(folder)));
        }
        Assert.All(Directory.GetFiles(folder, "device-id.unreadable-*"), aside => Assert.DoesNotContain(old, File.ReadAllText(aside), StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_device_id_that_no_log_in_holds_is_made_anew_and_the_log_says_so()
    {
        var store = TokenVault.Open(folder, Shared, TokenVault.Keys(folder));
        // A log-in is stored but CopyInto is never called, so there is a token file to search and
        // no id in it.
        store.Set("Game_AuthToken", "auth");
        var lines = new List<string>();
        // The sink is static and shared with other tests, so the old one is kept and put back in
        // the finally block, even when an assertion fails.
        var sink = Engine.Log.Sink;
        Engine.Log.Sink = lines.Add;
        try
        {
            var fresh = DeviceIdVault.Load(folder, TokenVault.Keys(folder));
            Assert.True(DeviceIdVault.IsId(fresh));
            Assert.Equal(fresh, DeviceIdVault.Load(folder, TokenVault.Keys(folder)));
        }
        finally
        {
            Engine.Log.Sink = sink;
        }
        // Exactly one such line for two loads: the first makes the id and says so, the second just
        // finds it.
        Assert.Single(lines, line => line.Contains("no stored log-in held a copy", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unix file modes do not exist on Windows, where File.GetUnixFileMode throws, so the check is
    /// left out there.
    /// </summary>
    private static void AssertMode(UnixFileMode mode, string path)
    {
        if (!OperatingSystem.IsWindows()) Assert.Equal(mode, File.GetUnixFileMode(path));
    }
}
