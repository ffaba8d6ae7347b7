-- The showcase's motion zone: "Play tween" plays a script tween sequence on the star (up, a full turn, a bounce
-- back and a pulse); "Coin burst" flies a burst of coins from its button to the counter, which counts up when the
-- first coin arrives.
local ResourceManager = Vorlane.ResourceManager

local ShowcaseTweens = {}

local OUT_QUAD, OUT_BOUNCE, IN_OUT_SINE = 6, 30, 4
local YOYO = 1

local function label(transform)
    return transform.sceneObject:GetComponent("Vorlane.Engine.Label")
end

local function playStar(star)
    Util.Log("tweens: star tween playing")
    return Tweelo.Sequence()
        :Append(Tweelo.LocalMoveBy(star, 0, 70, 0, 0.35):Ease(OUT_QUAD))
        :Insert(Tweelo.RotateBy(star, 0, 0, 360, 0.7))
        :Append(Tweelo.LocalMoveBy(star, 0, -70, 0, 0.5):Ease(OUT_BOUNCE))
        :Append(Tweelo.ScaleTo(star, 1.3, 1.3, 1, 0.15):Ease(IN_OUT_SINE):Loop(2, YOYO))
        :OnComplete(function() Util.Log("tweens: star tween done") end)
end

function ShowcaseTweens.Build(zone, log)
    Tweelo.Init()
    local view = ResourceManager.LoadPrefab("hall", "ShowcaseTweens", zone)
    if view == nil then
        return
    end
    local star = view:Find("Star")
    local amount = label(view:Find("Counter/Amount"))
    local playing
    view:Find("PlayButton").onClick = function()
        -- A press during the tween finishes the one under way before the next starts from the rest pose.
        if playing ~= nil then
            playing:Complete()
        end
        playing = playStar(star)
    end

    local coins = 0
    local burst = view:Find("Burst").sceneObject:GetComponent("HallCoinEffect")
    burst.baseNode = view:Find("BurstButton")
    burst.aimNode = view:Find("Counter/Icon")
    view:Find("BurstButton").onClick = function()
        Util.Log("tweens: coin burst started")
        burst:ActiveEffect(14, 0.06, function()
            Util.Log("tweens: first coin arrived")
            local from = coins
            coins = coins + 140
            Tweelo.To(nil, from, coins, 0.8, function(value) amount.text = tostring(value) end)
        end)
    end
    log("tweens: ready")
end

return ShowcaseTweens
