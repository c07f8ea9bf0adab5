using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>The e-mail pattern of <see cref="IsEmail"/>.</summary>
    public const string MatchEmailPattern =
        @"^[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+(\.[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+)*@([A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?\.)+[A-Za-z]{2,}$";

    // Player input is matched with a time limit, so that no text can stall the frame.
    private static readonly TimeSpan MatchLimit = TimeSpan.FromMilliseconds(100);

    /// <summary>"[" + each element with at least two digits, separated by "," + "]".</summary>
    public static string ParseToString<T>(T[] array)
    {
        var text = new StringBuilder("[");
        for (var i = 0; i < array.Length; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(string.Format(CultureInfo.InvariantCulture, "{0:00}", array[i]));
        }
        temp = text.Append(']').ToString();
        return temp;
    }

    /// <summary>Whether the text is an e-mail address; no text is none.</summary>
    public static bool IsEmail(string? email) => email is not null && Matches(email, MatchEmailPattern);

    /// <summary>An e-mail address in lower-case letters, digits and the usual address symbols.</summary>
    public static bool ValidateEmail(string email) => Matches(email, @"^[a-z0-9._%+-]+@[a-z0-9-]+(\.[a-z0-9-]+)*\.[a-z]{2,}$");

    /// <summary>One or more letters, digits, spaces and the characters # ! _ @.</summary>
    public static bool ValidateUsername(string _username) => Matches(_username, "^[A-Za-z0-9 #!_@]+$");

    /// <summary>One or more letters and digits.</summary>
    public static bool ValidatePassword(string _password) => Matches(_password, "^[A-Za-z0-9]+$");

    /// <summary>Contains a digit somewhere.</summary>
    public static bool ValidateAge(string _age) => Matches(_age, "[0-9]");

    private static bool Matches(string text, string pattern)
    {
        try
        {
            return Regex.IsMatch(text, pattern, RegexOptions.CultureInvariant, MatchLimit);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }
}
