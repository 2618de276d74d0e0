/*
 * Gives callers constants for sound paths, so that they need not spell them out. Each constant is
 * named after the last segment of its path, and a folder, where there is one, stands before the
 * slash. Attack and death clips come in numbered variants starting at 1, for code that wants to
 * vary them.
 */
namespace com.corvane.modules.audio;

/// <summary>Paths below the sound folder.</summary>
public static class SoundClips
{
    public const string tap_btn = "tap_btn";
    /// <summary>
    /// Variants run from 1 to 5 for both the attacks and the deaths of the chicken.
    /// </summary>
    public const string enemy_chicken_attack1 = "Chicken/enemy_chicken_attack1";
    public const string enemy_chicken_attack2 = "Chicken/enemy_chicken_attack2";
    public const string enemy_chicken_attack3 = "Chicken/enemy_chicken_attack3";
    public const string enemy_chicken_attack4 = "Chicken/enemy_chicken_attack4";
    public const string enemy_chicken_attack5 = "Chicken/enemy_chicken_attack5";
    public const string enemy_chicken_death1 = "Chicken/enemy_chicken_death1";
    public const string enemy_chicken_death2 = "Chicken/enemy_chicken_death2";
    public const string enemy_chicken_death3 = "Chicken/enemy_chicken_death3";
    public const string enemy_chicken_death4 = "Chicken/enemy_chicken_death4";
    public const string enemy_chicken_death5 = "Chicken/enemy_chicken_death5";
    public const string unit_normalguy_attack1 = "Normal_Guy/unit_normalguy_attack1";
    public const string unit_normalguy_attack2 = "Normal_Guy/unit_normalguy_attack2";
    public const string unit_normalguy_attack3 = "Normal_Guy/unit_normalguy_attack3";
    public const string unit_normalguy_attack4 = "Normal_Guy/unit_normalguy_attack4";
    public const string unit_normalguy_attack5 = "Normal_Guy/unit_normalguy_attack5";
    /// <summary>
    /// Deaths stop at 4 here, although this unit's attacks reach 5, so a pick by number needs its
    /// own upper limit.
    /// </summary>
    public const string unit_normalguy_death1 = "Normal_Guy/unit_normalguy_death1";
    public const string unit_normalguy_death2 = "Normal_Guy/unit_normalguy_death2";
    public const string unit_normalguy_death3 = "Normal_Guy/unit_normalguy_death3";
    public const string unit_normalguy_death4 = "Normal_Guy/unit_normalguy_death4";
}
