namespace Quorvane.Client.UI.Art;

/// <summary>
/// Every icon of the game. The nine powers come on their coloured tiles and, with the suffix Glyph, bare.
/// Line glyphs are white so that a tinting paint can colour them; the others carry their own colours.
/// </summary>
public enum Icon
{
    Destroy, Skip, Steal, Block, Swap, Shuffle, Reverse, Domino, Shield,
    DestroyGlyph, SkipGlyph, StealGlyph, BlockGlyph, SwapGlyph, ShuffleGlyph, ReverseGlyph, DominoGlyph, ShieldGlyph,
    Coin, Gem,
    Shop, Powers, Home, Events, Settings,
    Back, Close, Plus, Info, Check, Lock, Pause,
    SoundOn, SoundOff, MusicOn, MusicOff, VibrationOn, VibrationOff,
    Share, Copy, Chat, Link, Logout, Person, Edit, Globe, Qr, Camera,
    Hourglass, Gift, ScratchCard, TapCards, QuestionCard, Trophy, Star, Crown, Emoji,
}
