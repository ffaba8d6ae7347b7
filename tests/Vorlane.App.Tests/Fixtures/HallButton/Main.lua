-- A tiny hall for the window test: wires the play button and the back key through the script-facing members.
local Main = {}
function Main.Init() end
function Main.Start()
  local play = SceneObject.Find("PlayButton")
  play.transform.onClick = function(t) Util.Log("hall button clicked " .. t.name) end
  NotificationToLua.OnMenuBack = function() Util.Log("hall menu back") end
  Util.Log("hall started")
end
return Main
