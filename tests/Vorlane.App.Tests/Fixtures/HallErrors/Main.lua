-- A hall whose scripts fail: the play button's click handler and a routine resumed after a wait raise
-- errors, and print writes a line; the window test reads all three from the log file.
local Main = {}
function Main.Init() end
local function fail(what)
  error("hall fails " .. what)
end
function Main.Start()
  local play = SceneObject.Find("PlayButton")
  play.transform.onClick = function(t) fail("on click") end
  coroutine.start(function()
    WaitForSeconds(0.1)
    fail("after the wait")
  end)
  NotificationToLua.OnMenuBack = function() Util.Log("hall menu back") end
  print("hall printed", 7, nil)
  Util.Log("hall started")
end
return Main
