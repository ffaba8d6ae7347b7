-- Base script of the host bindings: events, the three frame beats the looper calls, coroutine helpers,
-- and print, which goes to the host's log.
local handler, host_print = ...
local error, ipairs, select, setmetatable, tostring, type, xpcall = error, ipairs, select, setmetatable, tostring, type, xpcall
local concat = table.concat
local create, resume, status = coroutine.create, coroutine.resume, coroutine.status
local traceback = debug.traceback

-- As Lua's own print: the values through tostring, separated by tabs, as one log line.
function print(...)
  local parts = {}
  for i = 1, select("#", ...) do
    parts[i] = tostring((select(i, ...)))
  end
  host_print(concat(parts, "\t"))
end

-- An event: handlers called in the order they were added. A handler is a function, or a function and
-- the object passed to it first. One failing handler does not stop the others; the first failure is
-- raised after all have run.
Event = {}
Event.__index = Event

function Event.New(name)
  return setmetatable({ name = name, handlers = {}, running = 0, dirty = false }, Event)
end

function Event:Add(func, obj)
  if type(func) ~= "function" then
    error("bad argument #1 to 'Add' (function expected, got " .. type(func) .. ")", 2)
  end
  local list = self.handlers
  list[#list + 1] = { func = func, obj = obj }
end

function Event:Remove(func, obj)
  for _, h in ipairs(self.handlers) do
    if h.func == func and h.obj == obj and not h.removed then
      h.removed = true
      self.dirty = true
      if self.running == 0 then self:Compact() end
      return true
    end
  end
  return false
end

function Event:Compact()
  local kept = {}
  for _, h in ipairs(self.handlers) do
    if not h.removed then kept[#kept + 1] = h end
  end
  self.handlers = kept
  self.dirty = false
end

function Event:Count()
  local n = 0
  for _, h in ipairs(self.handlers) do
    if not h.removed then n = n + 1 end
  end
  return n
end

function Event:Clear()
  for _, h in ipairs(self.handlers) do h.removed = true end
  self.dirty = true
  if self.running == 0 then self:Compact() end
end

function Event:__call(...)
  local list = self.handlers
  local failure
  self.running = self.running + 1
  -- Handlers added during the call first run at the next call.
  for i = 1, #list do
    local h = list[i]
    if not h.removed then
      local ok, err
      if h.obj ~= nil then
        ok, err = xpcall(h.func, handler, h.obj, ...)
      else
        ok, err = xpcall(h.func, handler, ...)
      end
      if not ok and failure == nil then failure = err end
    end
  end
  self.running = self.running - 1
  if self.running == 0 and self.dirty then self:Compact() end
  if failure ~= nil then error(failure, 0) end
end

-- The frame beats: the looper calls UpdateBeat(deltaTime, unscaledDeltaTime) every frame,
-- LateUpdateBeat() after all updates and FixedUpdateBeat(fixedDeltaTime) every fixed step.
UpdateBeat = Event.New("UpdateBeat")
LateUpdateBeat = Event.New("LateUpdateBeat")
FixedUpdateBeat = Event.New("FixedUpdateBeat")

-- Runs f as a coroutine until its first wait; an error in that first part is raised here.
function coroutine.start(f, ...)
  local co = create(f)
  local ok, err = resume(co, ...)
  if not ok then error(traceback(co, tostring(err)), 0) end
  return co
end

-- True while the coroutine can still be resumed.
function coroutine.alive(co)
  return co ~= nil and status(co) ~= "dead"
end
