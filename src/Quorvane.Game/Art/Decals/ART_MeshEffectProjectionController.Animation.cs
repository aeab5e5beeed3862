/*
 * Animates the projected effect over its life by one of two clocks. Alone, it adds up frame times
 * after a delay; under a particle system, it takes its time from that system. Both turn the time
 * into a progress for the curves, which set scale, opacity, colours and position, and then send
 * the look on.
 */
namespace Quorvane.Game.Art.Decals;

public sealed partial class ART_MeshEffectProjectionController
{
    private const float FaintestOpacity = 0.01f;

    private float _curveDeltaTime;
    private float _lifeTime;
    private float _delayTime;

    private void AnimateAlone(float delta)
    {
        // A delay of 0.25 with steps of 0.1 runs 0.15, 0.05, -0.05, so the third call goes on,
        // with its full step.
        _delayTime -= _delayTime > 0 ? delta : 0;
        if (_delayTime > 0)
        {
            return;
        }

        if (!useAnimation)
        {
            meshRenderer.Enabled = true;
            return;
        }

        _curveDeltaTime += delta;
        if (effectLifeTime > 0)
        {
            Age(delta);
            _angles += new Vector2(effectRotateSpeed, maskRotateSpeed) * delta;
        }

        SendLook();
    }

    private void Age(float delta)
    {
        if (_lifeTime <= 0)
        {
            return;
        }

        // The curves come before the end of life, which would otherwise have its position and
        // hidden renderer overwritten by them.
        ApplyCurves(_curveDeltaTime / effectLifeTime);
        _lifeTime -= delta;
        if (_lifeTime <= 0 && !loopAnimation)
        {
            EndLife();
        }
    }

    private void FollowParticles(ParticleSystem particles)
    {
        if (!particles.IsEmitting)
        {
            // The flag limits the hiding and resetting to the first call after emission ends.
            if (_particleParentsWasPlaying)
            {
                _particleParentsWasPlaying = false;
                meshRenderer.Enabled = false;
                InitializeValues();
            }

            return;
        }

        _particleParentsWasPlaying = true;
        // Without animation the effect shows for as long as the particles emit; with animation but
        // no life left it is hidden.
        if (!useAnimation || _lifeTime <= 0)
        {
            meshRenderer.Enabled = !useAnimation;
            return;
        }

        // At particle time 1.2 with a delay of 0.5 the clock reads 0.7; until it is positive,
        // nothing is updated.
        _curveDeltaTime = particles.Time - _delayTime;
        if (_curveDeltaTime > 0)
        {
            ApplyCurves(_curveDeltaTime / effectLifeTime);
            // Set rather than added to, because this clock is already the whole time elapsed.
            _angles = new Vector2(effectRotateSpeed, maskRotateSpeed) * _curveDeltaTime;
            SendLook();
        }
    }

    private void ApplyCurves(float progress)
    {
        Transform.LocalScale = _originScale * MathF.Max(scaleCurve.Evaluate(progress), 0);
        _opacity = MathF.Max(opacityCurve.Evaluate(progress), 0);
        // An opacity of 0.005 turns the renderer off, and a later rise to 0.01 turns it on again.
        meshRenderer.Enabled = _opacity >= FaintestOpacity;
        _mixedMainColor = MixMainColor ? Color.Lerp(MainColor, MainColor2, progress) : MainColor;
        if (useSub)
        {
            _mixedSubColor = MixSubColor ? Color.Lerp(SubColor, SubColor2, progress) : SubColor;
        }

        if (useTraslation)
        {
            Transform.LocalPosition = _originPosition + new Vector3(
                positionXCurve.Evaluate(progress),
                positionYCurve.Evaluate(progress),
                positionZCurve.Evaluate(progress));
        }
    }

    private void EndLife()
    {
        _lifeTime = 0;
        // The position is restored even if the effect stays visible after its life.
        ReturnToOrigin();
        if (DontDisableAtEndLifeTime)
        {
            return;
        }

        meshRenderer.Enabled = false;
        if (DisableSelf)
        {
            SceneObject.SetActive(false);
        }
    }

    private void ReturnToOrigin()
    {
        if (useTraslation)
        {
            Transform.LocalPosition = _originPosition;
        }
    }
}
