/*
 * Plays the card's movements: the short public methods start named states on one animator, and
 * DeclareStates, run from the constructor, says what those states move. States without a layer act
 * on the card wrapper and its title tab, while those with a layer drive the count, glow, token or
 * lift group and can run beside them. PlayRevealFlip also changes what the card shows. It shares
 * _flipping with Refresh and OnDisable, and _generation with OnDisable.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireCardController
{
    const string FlipTo0 = "FlipTo0";
    const string FlipTo1 = "FlipTo1";
    /// <summary>
    /// A state has to be declared and played with the same layer number, so change both places
    /// together. Shake and Lift both move the lift group but have separate numbers, which lets a
    /// raised card shake.
    /// </summary>
    const int CountLayer = 1;
    const int GlowLayer = 2;
    const int TokenLayer = 3;
    const int ShakeLayer = 4;
    const int LiftLayer = 5;

    /// <summary>
    /// While this is set, Refresh returns at once, so a Bind or SetCovered in mid-flip just stores
    /// its values and the flip shows them at its next ApplyAppearance.
    /// </summary>
    bool _flipping;

    // Raised whenever the view is switched off: a flip that outlives that must not switch it on again.
    int _generation;

    public Task PlayAddCount() => _animator.PlayAsync("AddCount", CountLayer);

    public Task PlayCategoryGlow(bool fast) =>
        _animator.PlayAsync(fast ? "CategoryGlowFast" : "CategoryGlowSlow", GlowLayer);

    public Task PlayCategoryReveal() => _animator.PlayAsync("RevealCategoryTitle");

    public Task PlayCategoryCompleted() => _animator.PlayAsync("CategoryCompleted");

    public Task PlayJokerCardAppeared() => _animator.PlayAsync("JokerCardAppeared");

    public Task PlayJokerCardRemoved() => _animator.PlayAsync("JokerCardRemoved");

    public Task PlayShake() => _animator.PlayAsync("Shake", ShakeLayer);

    /// <summary>Raises the card off the table, or lets it down again.</summary>
    public void SetLifted(bool lifted) => _animator.Play(lifted ? "Lift" : "Drop", LiftLayer);

    public Task PlayCollectionEventReward(CollectionEventType type, int count)
    {
        // Set before the state starts, or the token would pop out with the picture and number of
        // an earlier reward.
        _collectionEventController.SetRewardCount(type, count);
        return _animator.PlayAsync("AnimateToken", TokenLayer);
    }

    public async Task PlayRevealFlip()
    {
        var generation = _generation;
        _flipping = true;
        Dependencies.AudioManager.Play(Sounds.FlipCard);
        foreach (var half in (string[])[FlipTo0, FlipTo1])
        {
            await _animator.PlayAsync(half);
            // Leaves _flipping alone: OnDisable has already cleared it, and a newer flip may have
            // set it since.
            if (generation != _generation)
                return;
            // After the first half the card has no width, so the change of face is not seen. After
            // the second half this picks up whatever was bound while Refresh was held off.
            ApplyAppearance();
        }
        _flipping = false;
    }

    void DeclareStates(SceneObject lift, SceneObject glow, SceneObject count, SceneObject gilding, SceneObject seal)
    {
        var (card, token) = (_cardWrapper, _collectionEventController.Object);

        // Key times are fractions of the state's length: 0.68 in CategoryCompleted, which lasts
        // 0.65, comes about 0.44 in. FlipTo1 has to begin at the width of 0 and height of 1.07
        // where FlipTo0 ends, or the card would jump.
        _animator.State(FlipTo0, 0.08f).ScaleX(card, (0, 1), (1, 0, Ease.InQuad)).ScaleY(card, (0, 1), (1, 1.07f));
        _animator.State(FlipTo1, 0.14f).ScaleX(card, (0, 0), (1, 1)).ScaleY(card, (0, 1.07f), (1, 1));
        _animator
            .State("RevealCategoryTitle", 0.3f)
            .ShiftY(_categoryTop, (0, -16), (1, 0, Ease.OutBack))
            .Alpha(_categoryTop, (0, 0), (0.3f, 1));
        // Ends far from rest, with the card at a tenth of its size and the gilding and glow at
        // full strength. ResetForReuse rebinds the animator before the view serves another card.
        _animator
            .State("CategoryCompleted", 0.65f)
            .Scale(card, (0, 1), (0.3f, 1.16f, Ease.OutBack), (0.68f, 1.16f), (1, 0.1f, Ease.InBack))
            .Rotate(card, (0, 0), (0.2f, -5), (0.42f, 4), (0.66f, 0), (1, -24, Ease.InQuad))
            .Alpha(gilding, (0, 0), (0.2f, 1))
            .Scale(seal, (0.08f, 0), (0.42f, 1, Ease.OutBack))
            .Alpha(glow, (0, 0), (0.2f, 1))
            .Call(0, () => Dependencies.AudioManager.Play(Sounds.CategoryComplete));
        _animator
            .State("JokerCardAppeared", 0.4f)
            .Scale(card, (0, 1.7f), (0.55f, 0.94f, Ease.InQuad), (1, 1, Ease.OutBack))
            .Rotate(card, (0, 18), (0.55f, 0))
            .Alpha(card, (0, 0), (0.25f, 1))
            .Alpha(glow, (0.45f, 0), (0.6f, 1), (1, 0))
            .Call(0, () => Dependencies.AudioManager.Play(Sounds.Reveal));
        _animator
            .State("JokerCardRemoved", 0.4f)
            .Scale(card, (0, 1), (1, 0, Ease.InBack))
            .Rotate(card, (0, 0), (1, 100, Ease.InCubic));

        _animator.State("AddCount", 0.32f, CountLayer).Scale(count, (0, 1), (0.35f, 1.4f), (1, 1));
        _animator.State("CategoryGlowFast", 0.4f, GlowLayer).Alpha(glow, (0, 0), (0.2f, 1), (1, 0));
        _animator.State("CategoryGlowSlow", 0.8f, GlowLayer).Alpha(glow, (0, 0), (0.2f, 1), (0.45f, 1), (1, 0));
        _animator
            .State("AnimateToken", 1.1f, TokenLayer)
            .Scale(token, (0, 0), (0.25f, 1, Ease.OutBack))
            .ShiftY(token, (0, 0), (1, 48))
            .Alpha(token, (0.75f, 1), (1, 0, Ease.InQuad));

        // On a part of the card, so that a card that is shaken on its way somewhere still arrives.
        _animator.State("Shake", 0.4f, ShakeLayer).Shake(lift, strength: new(15, 0), vibrato: 12);

        const float raised = 1.08f;
        const float shadowDrop = -5;
        _animator
            .State("Lift", 0.12f, LiftLayer)
            .Scale(lift, (0, 1), (1, raised))
            .ShiftY(_dropShadow, (0, 0), (1, shadowDrop));
        // Begins at the size where Lift ends, dips to 0.975 as the shadow comes home, about 0.16
        // into the 0.26, and then settles at 1.
        _animator
            .State("Drop", 0.26f, LiftLayer)
            .Scale(lift, (0, raised), (0.6f, 0.975f, Ease.InQuad), (1, 1))
            .ShiftY(_dropShadow, (0, shadowDrop), (0.6f, 0));
    }
}
